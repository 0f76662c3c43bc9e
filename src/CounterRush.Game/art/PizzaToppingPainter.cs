/*
 * Draws one piece of topping centred near (x, y) onto a pen the caller owns. Meat and Extra keep
 * no state and use no random source: the piece index i alone sets the turn and the shape
 * variation, so the same arguments repeat the same piece. Outlines are made by stroking a path
 * wide in ink and then narrower in colour, or by the pen's own outline.
 */
using CounterRush.Engine;
using static CounterRush.Game.Art.PathShapes;

namespace CounterRush.Game.Art;

/// <summary>Single topping pieces, about 12 drawing units across, shared by the pizzas and the topping bowls.</summary>
internal static class PizzaToppingPainter
{
    /// <summary>
    /// PizzaMeat.None matches no case and draws nothing.
    /// </summary>
    public static void Meat(FoodPen p, PizzaMeat meat, float x, float y, int i)
    {
        // Steps of 47 degrees keep neighbours from lining up: pieces 0, 1, 2 turn by 0, 47, 94,
        // and piece 8 wraps from 376 to 16.
        float turn = i * 47 % 360;
        switch (meat)
        {
            case PizzaMeat.Chicken:
                p.Body(Blob(x, y, 6.5f, 4.8f, 7, 0.18f, 20 + i, turn), FoodPalette.Chicken, 0.25f, gloss: false, outline: 1.5f);
                p.Stroke(Rotate(Polyline(x - 3, y - 1, x + 3, y + 1), turn, x, y), FoodPalette.Chicken.Shade(0.7f), 1.2f);
                break;
            case PizzaMeat.Sausage:
                p.Body(Circle(x, y, 6.2f), FoodPalette.Pepperoni, 0.2f, gloss: false, outline: 1.5f);
                for (int d = 0; d < 3; d++)
                    p.Fill(Circle(x - 2.5f + d * 2.5f, y - 1.5f + (d % 2) * 3, 1), FoodPalette.Pepperoni.Tint(0.45f));
                break;
            case PizzaMeat.Prawns:
                var curl = Rotate(SmoothOpen(x - 5, y - 3, x - 1, y - 6, x + 4, y - 4, x + 6, y + 1, x + 3, y + 5), turn, x, y);
                // The ink goes first and wider, leaving a rim of (7 - 4.4) / 2 = 1.3 units on
                // either side of the colour.
                p.Stroke(curl, FoodPen.Ink, 7).Stroke(curl, FoodPalette.Prawn, 4.4f);
                var tail = Rotate(Poly(x + 3, y + 5, x - 1, y + 8, x + 1, y + 4), turn, x, y);
                p.Flat(tail, FoodPalette.Prawn.Shade(0.85f), 1.2f);
                p.Stroke(Rotate(Polyline(x + 1, y - 6, x + 1.5f, y - 3), turn, x, y), FoodPalette.Cream, 1);
                p.Stroke(Rotate(Polyline(x + 5, y - 2, x + 3, y), turn, x, y), FoodPalette.Cream, 1);
                break;
            case PizzaMeat.Meat:
                for (int b = 0; b < 3; b++)
                {
                    // The middle lump sits 2.5 up and the outer two 1.5 down, making a small
                    // triangle. Their shape numbers do not repeat between pieces: 40 to 42 for
                    // piece 0, 43 to 45 for piece 1.
                    float bx = x + (b - 1) * 3.6f, by = y + (b == 1 ? -2.5f : 1.5f);
                    p.Body(Blob(bx, by, 3.2f, 3, 6, 0.2f, 40 + i * 3 + b), FoodPalette.Mince, 0.25f, gloss: false, outline: 1.3f);
                }
                break;
        }
    }

    /// <summary>
    /// Takes a single flag: a combination such as Vegetables | Olives matches no case and draws
    /// nothing, so draw each extra with its own call.
    /// </summary>
    public static void Extra(FoodPen p, PizzaExtras which, float x, float y, int i, int level)
    {
        float turn = i * 73 % 360;
        switch (which)
        {
            case PizzaExtras.Vegetables:
                var ring = Rotate(Blob(x, y, 5.5f, 4.5f, 6, 0.15f, 60 + i), turn, x, y);
                p.Stroke(ring, FoodPen.Ink, 4.4f).Stroke(ring, FoodPalette.Pepper, 2.4f);
                // Onion joins odd pieces only, so a five-piece tray shows it at places 1 and 3.
                if (level >= 2 && i % 2 == 1)
                {
                    var onion = Rotate(SmoothOpen(x - 6, y + 4, x, y + 7, x + 6, y + 4), turn, x, y);
                    p.Stroke(onion, FoodPen.Ink, 3.6f).Stroke(onion, FoodPalette.Onion, 1.8f);
                }
                break;
            case PizzaExtras.Olives:
                // The inner circle is reversed to wind against the outer ellipse, which makes it a
                // hole under a nonzero winding fill.
                p.Flat(Join(Ellipse(x, y, 4.2f, 3.8f), Reverse(Circle(x, y, 1.6f))), FoodPalette.Olive, 1.2f);
                p.Fill(Ellipse(x - 1.6f, y - 2, 1.4f, 0.7f), Color.White.WithAlpha(0.55f));
                break;
            case PizzaExtras.Mushrooms:
                var cap = Rotate(Smooth(x - 6, y + 1, x - 4, y - 4, x, y - 5.5f, x + 4, y - 4, x + 6, y + 1, x, y + 0.5f), turn, x, y);
                var stem = Rotate(RoundRect(x - 2, y, 4, 5, 1.5f), turn, x, y);
                // The stem goes first so that the cap covers its top.
                p.Flat(stem, FoodPalette.Mushroom.Tint(0.6f), 1.2f);
                p.Body(cap, FoodPalette.Mushroom, 0.25f, gloss: false, outline: 1.2f);
                break;
        }
    }
}
