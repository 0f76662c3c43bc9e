using CounterRush.Engine;

namespace CounterRush.Game.Art;

/// <summary>
/// Customers in world units (the screen is 10 units tall): a head per mood, the round body ("Globe"), two arms that
/// turn at the shoulder, legs, and the props around a customer. Offsets place the parts relative to the body's pivot
/// (its bottom centre); a whole figure stands about 3.1 units tall.
/// </summary>
public static class CustomerArt
{
    /// <summary>Drawing units per world unit in the customer drawings.</summary>
    public const float UnitsPerWorld = 100f;

    /// <summary>How many different people there are; any int is accepted and wraps.</summary>
    public static int PersonCount => CustomerPeople.Count;

    /// <summary>Where the head's pivot (bottom centre) sits relative to the body's pivot.</summary>
    public static readonly Vector2 HeadOffset = new(0, 1.18f);
    /// <summary>Where the viewer's-left arm hangs from (its pivot, the shoulder).</summary>
    public static readonly Vector2 LeftShoulder = new(-0.6f, 1.06f);
    /// <summary>Where the viewer's-right arm hangs from (its pivot, the shoulder).</summary>
    public static readonly Vector2 RightShoulder = new(0.6f, 1.06f);
    /// <summary>Where the legs' pivot (top centre) sits; draw the legs behind the body.</summary>
    public static readonly Vector2 LegsOffset = new(0, 0.14f);

    private static readonly Vector2 Bottom = new(0.5f, 0f), Top = new(0.5f, 1f);
    private static readonly Vector2 Chin = new(0.5f, (CustomerHeadPainter.Height - CustomerHeadPainter.ChinLine) / CustomerHeadPainter.Height);

    private static Sprite World(string name, VectorDrawing d, Vector2? pivot = null)
        => new(name, d, d.Width / UnitsPerWorld, d.Height / UnitsPerWorld, pivot);

    /// <summary>The head with hair and the face of a mood; pivot on the line just under the chin (long hair hangs below it).</summary>
    public static Sprite Head(int person, Mood mood)
    {
        var p = CustomerPeople.Get(person);
        return SpriteCache.Get($"Customer_{p.Name}_Head_{mood}", () => World($"Customer_{p.Name}_Head_{mood}", CustomerHeadPainter.Head(p, mood), Chin));
    }

    /// <summary>The round body in the person's top; pivot at its bottom centre.</summary>
    public static Sprite Body(int person)
    {
        var p = CustomerPeople.Get(person);
        return SpriteCache.Get($"Customer_{p.Name}_Globe", () => World($"Customer_{p.Name}_Globe", CustomerBodyPainter.Torso(p), Bottom));
    }

    /// <summary>The arm on the viewer's left ("J_arm_left"); pivot at the shoulder.</summary>
    public static Sprite LeftArm(int person) => Arm(person, -1);

    /// <summary>The arm on the viewer's right ("J_arm_right"); pivot at the shoulder.</summary>
    public static Sprite RightArm(int person) => Arm(person, 1);

    private static Sprite Arm(int person, float side)
    {
        var p = CustomerPeople.Get(person);
        var key = $"Customer_{p.Name}_Arm_{(side < 0 ? "Left" : "Right")}";
        return SpriteCache.Get(key, () => World(key, CustomerBodyPainter.Arm(p, side), Top));
    }

    /// <summary>Trousers and shoes; pivot at the waist (top centre).</summary>
    public static Sprite Legs(int person)
    {
        var p = CustomerPeople.Get(person);
        return SpriteCache.Get($"Customer_{p.Name}_Legs", () => World($"Customer_{p.Name}_Legs", CustomerBodyPainter.Legs(p), Top));
    }

    /// <summary>The whole person in one picture (for icons and previews); pivot at the body's pivot.</summary>
    public static Sprite Figure(int person, Mood mood)
    {
        var p = CustomerPeople.Get(person);
        var key = $"Customer_{p.Name}_Figure_{mood}";
        return SpriteCache.Get(key, () =>
        {
            const float w = 190, h = 314, ox = 95, oy = 248;
            var d = new VectorDrawing(w, h);
            d.Append(CustomerBodyPainter.Legs(p), ox - CustomerBodyPainter.LegsW / 2, oy - LegsOffset.Y * UnitsPerWorld);
            d.Append(CustomerBodyPainter.Torso(p), ox - CustomerBodyPainter.TorsoW / 2, oy - CustomerBodyPainter.TorsoH);
            d.Append(CustomerBodyPainter.Arm(p, -1), ox + LeftShoulder.X * UnitsPerWorld - CustomerBodyPainter.ArmW / 2, oy - LeftShoulder.Y * UnitsPerWorld);
            d.Append(CustomerBodyPainter.Arm(p, 1), ox + RightShoulder.X * UnitsPerWorld - CustomerBodyPainter.ArmW / 2, oy - RightShoulder.Y * UnitsPerWorld);
            d.Append(CustomerHeadPainter.Head(p, mood), ox - CustomerHeadPainter.Width / 2, oy - HeadOffset.Y * UnitsPerWorld - CustomerHeadPainter.ChinLine);
            return World(key, d, new Vector2(0.5f, (h - oy) / h));
        });
    }

    /// <summary>The white speech bubble that holds the order (2 x 1.8 units, tail at the lower left).</summary>
    public static Sprite OrderBubble => SpriteCache.Get("Customer_OrderBubble", () => World("Customer_OrderBubble", CustomerPropsPainter.Bubble()));

    /// <summary>The patience bar's white rounded back (upright, 0.36 x 1.32 units).</summary>
    public static Sprite PatienceBarBack => SpriteCache.Get("Customer_PatienceBack", () => World("Customer_PatienceBack", CustomerPropsPainter.BarBack()));

    /// <summary>The patience bar's fill, drawn near-white so its colour can be set at run time (0.22 x 1.12 units).</summary>
    public static Sprite PatienceBarFill => SpriteCache.Get("Customer_PatienceFill", () => World("Customer_PatienceFill", CustomerPropsPainter.BarFill()));

    /// <summary>The thumbs-up shown over a customer who can still give a like.</summary>
    public static Sprite LikeThumb => SpriteCache.Get("Customer_LikeThumb", () => new Sprite("Customer_LikeThumb", IconPainter.Thumb(Color.Hex("#FFD08A")), 0.7f, 0.7f));

    /// <summary>The coin that flies from a served customer to the coin counter.</summary>
    public static Sprite Coin => SpriteCache.Get("Customer_Coin", () => new Sprite("Customer_Coin", IconPainter.Coin(), 0.6f, 0.6f));

    /// <summary>The like that flies to the like counter.</summary>
    public static Sprite Like => SpriteCache.Get("Customer_Like", () => new Sprite("Customer_Like", IconPainter.LikeBadge(), 0.6f, 0.6f));

    /// <summary>A small heart.</summary>
    public static Sprite Heart => SpriteCache.Get("Customer_Heart", () => new Sprite("Customer_Heart", IconPainter.Heart(UiPalette.Heart), 0.5f, 0.5f));

    /// <summary>The dish that flies to the dish counter.</summary>
    public static Sprite Dish => SpriteCache.Get("Customer_Dish", () => new Sprite("Customer_Dish", IconPainter.Dish(), 0.7f, 0.7f));

    /// <summary>The backing of the tip label (1.3 x 0.54 units).</summary>
    public static Sprite TipBacking => SpriteCache.Get("Customer_TipBacking", () => World("Customer_TipBacking", CustomerPropsPainter.TipBacking()));

    /// <summary>Every customer sprite, for previews and checks.</summary>
    public static IEnumerable<(string label, Sprite sprite)> Catalogue()
    {
        for (int i = 0; i < PersonCount; i++)
            foreach (var m in Enum.GetValues<Mood>())
                yield return ($"{CustomerPeople.Get(i).Name} {m}", Figure(i, m));
        for (int i = 0; i < PersonCount; i++)
        {
            yield return ($"head {i}", Head(i, Mood.Calm));
            yield return ($"globe {i}", Body(i));
            yield return ($"left arm {i}", LeftArm(i));
            yield return ($"right arm {i}", RightArm(i));
            yield return ($"legs {i}", Legs(i));
        }
        yield return ("order bubble", OrderBubble);
        yield return ("patience back", PatienceBarBack);
        yield return ("patience fill", PatienceBarFill);
        yield return ("like thumb", LikeThumb);
        yield return ("coin", Coin);
        yield return ("like", Like);
        yield return ("heart", Heart);
        yield return ("dish", Dish);
        yield return ("tip backing", TipBacking);
    }
}
