using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Presentation;

namespace CounterRush.Game.Scenes;

/// <summary>
/// Prices on every screen, made in one place: a currency icon and an amount on a face that turns grey, with the
/// amount in red, while the player cannot pay.
/// </summary>
internal static class PriceUi
{
    /// <summary>Name of the amount's label on a price.</summary>
    public const string AmountName = "Price";

    /// <summary>
    /// A painted button with a caption and a price after it ("Buy [gem] 4"). It stays pressable when the purse is
    /// short, so its operations can say how much is missing.
    /// </summary>
    public static Button Button(GameObject parent, string name, string caption, Sprite currency, Vector2 size, Vector2 pos,
        ButtonStyle style, Func<float> price, Func<float> purse, params Action[] ops)
    {
        var image = UiFactory.Image(parent, name, UiArt.Button(style, size.X, size.Y), size, pos);
        image.PreserveAspect = false;
        var fontSize = MathF.Min(50, size.Y * 0.42f);
        var captionWidth = size.X * 0.58f;
        var text = UiFactory.Label(image.GameObject, "Text", caption, fontSize, new Vector2(captionWidth, size.Y * 0.72f),
            new Vector2(-size.X / 2f + 18 + captionWidth / 2f, 5), Color.White);
        text.Outline = UiPalette.Outline.WithAlpha(0.7f);
        var icon = size.Y * 0.5f;
        var look = Attach(image, currency, icon, new Vector2(size.X * 0.22f, 4), new Vector2(size.X * 0.36f, 5),
            new Vector2(size.X * 0.16f + 10, size.Y * 0.72f), fontSize, price, purse, UiArt.Button(ButtonStyle.Disabled, size.X, size.Y));
        look.button = image.GameObject.AddComponent<Button>();
        look.button.PressedScale = 0.92f;
        foreach (var op in ops) look.button.Bind(op);
        return look.button;
    }

    /// <summary>A price tag that is no button (the card it sits on is): the icon on the left, the amount beside it.</summary>
    public static PriceLook Tag(GameObject parent, string name, Sprite face, Sprite currency, Vector2 size, Vector2 pos,
        Func<float> price, Func<float> purse, string startText)
    {
        var image = UiFactory.Image(parent, name, face, size, pos);
        image.RaycastTarget = false;
        var look = Attach(image, currency, size.Y * 0.82f, new Vector2(-size.X / 2f + size.Y * 0.55f, 2),
            new Vector2(size.Y * 0.32f, 2), new Vector2(size.X - size.Y * 1.2f, size.Y * 0.8f), size.Y * 0.56f, price, purse,
            UiArt.Button(ButtonStyle.Disabled, size.X, size.Y));
        look.amount!.Value = startText;
        // The amount comes first among the tag's children: the card writes its price there.
        look.amount.Transform.SetAsFirstSibling();
        return look;
    }

    private static PriceLook Attach(Image face, Sprite currency, float iconSize, Vector2 iconAt, Vector2 amountAt, Vector2 amountBox,
        float fontSize, Func<float> price, Func<float> purse, Sprite shortFace)
    {
        UiFactory.Image(face.GameObject, "Icon", currency, new Vector2(iconSize, iconSize), iconAt).RaycastTarget = false;
        var amount = UiFactory.Label(face.GameObject, AmountName, "", fontSize, amountBox, amountAt, Color.White);
        amount.Outline = UiPalette.Outline;
        var look = face.GameObject.AddComponent<PriceLook>();
        look.face = face;
        look.affordableFace = face.Sprite;
        look.shortFace = shortFace;
        look.amount = amount;
        look.price = price;
        look.purse = purse;
        amount.Value = Math.Max(0f, price()).ToString("0");
        return look;
    }
}
