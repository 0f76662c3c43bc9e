/*
 * Holds the fixed cast of customer looks and hands them out by number. Get takes the remainder
 * twice because C# keeps the sign of a negative operand: with ten entries, -1 gives -1, then 9,
 * and 12 gives 2. An empty list would make that remainder divide by zero.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>The cast of customers; chosen so that any two differ in skin, hair and shirt at a glance.</summary>
public static class CustomerPeople
{
    private static Color H(string hex) => Color.Hex(hex);

    /// <summary>
    /// List position is the number Get resolves, so inserting or reordering entries changes who a
    /// given index returns. Colours run skin, hair, shirt, trousers, then the optional accessory.
    /// Entries with a cap, bow, headband or earrings pass that last colour; the rest leave it out,
    /// and Accessory would fall back to UiPalette.Danger.
    /// </summary>
    public static readonly IReadOnlyList<CustomerLook> All = new[]
    {
        new CustomerLook("Mia", H("#FFD9BE"), H("#7A4322"), HairStyle.Long, H("#F27CA5"), ShirtStyle.Tee, H("#3C5A8A"), Extras.Bow | Extras.Lashes, H("#E0463A")),
        new CustomerLook("Leo", H("#E6AD7C"), H("#2B211C"), HairStyle.Spiky, H("#2FA4D8"), ShirtStyle.Hoodie, H("#4A4A58")),
        new CustomerLook("Ama", H("#8A5634"), H("#1F1410"), HairStyle.Afro, H("#F7C948"), ShirtStyle.Tee, H("#5B3A8A"), Extras.Earrings | Extras.Lashes, H("#F7C948")),
        new CustomerLook("Ken", H("#F3C9A0"), H("#1E1A1A"), HairStyle.Short, H("#5DBB3F"), ShirtStyle.Collar, H("#6B5040"), Extras.Glasses),
        new CustomerLook("Joe", H("#FCD7C4"), H("#E8E4E0"), HairStyle.Bald, H("#8A5228"), ShirtStyle.Vest, H("#5A5048"), Extras.Glasses | Extras.Moustache),
        new CustomerLook("Zoe", H("#F0BF96"), H("#D4562A"), HairStyle.Ponytail, H("#8E5CC8"), ShirtStyle.Tee, H("#2F3E5E"), Extras.Freckles | Extras.Lashes | Extras.Headband, H("#5DD0C0")),
        new CustomerLook("Omar", H("#B57A4E"), H("#2A1D16"), HairStyle.Fade, H("#F29A2E"), ShirtStyle.Tee, H("#3B4B63"), Extras.Beard | Extras.Cap, H("#E0463A")),
        new CustomerLook("Lily", H("#FFE0CA"), H("#F2CD5C"), HairStyle.Bob, H("#FFF3E0"), ShirtStyle.Overalls, H("#4F9CD8"), Extras.Lashes | Extras.Bow, H("#F27CA5")),
        new CustomerLook("Sam", H("#5E3A22"), H("#140D0A"), HairStyle.Curly, H("#E0463A"), ShirtStyle.Hoodie, H("#2E2E3A"), Extras.Cap, H("#2FA4D8")),
        new CustomerLook("Rose", H("#F6D2BC"), H("#C9C4CC"), HairStyle.Bun, H("#B08AD8"), ShirtStyle.Cardigan, H("#6A5A70"), Extras.Glasses | Extras.Necklace | Extras.Lashes),
    };

    /// <summary>How many different customers there are.</summary>
    public static int Count => All.Count;

    /// <summary>The look of person n (wraps around, so any index is a valid person).</summary>
    public static CustomerLook Get(int person) => All[((person % All.Count) + All.Count) % All.Count];
}
