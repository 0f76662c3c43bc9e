/*
 * Holds the burger shop's 30 level rows and one entry method per level. Each method hands Enter
 * the shop and its own one-based number, so Level007 passes 7, while the rows sit in a zero-based
 * array where level 7 is at index 6. Rows, methods and numbers have to stay in step when a level
 * is added or moved.
 */
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public partial class TheLevelManager
{
    /// <summary>
    /// Position alone ties a row to its level, so a row inserted in the middle shifts the later
    /// ones away from their trailing numbers. The second and fourth arguments change scale with the
    /// argument before them: the second runs from 60 to 212 after a 1 but from 10 to 30 after a 2,
    /// and the fourth from 20 to 1000 after a 1, 6 to 28 after a 2 and 10 to 35 after a 3.
    /// </summary>
    private static readonly LevelEntry[] BurgerLevels =
    [
        R(1, 60, 1, 20, 0, 35), // 1
        R(1, 65, 1, 30, 0, 35), // 2
        R(2, 11, 2, 6, 0, 45), // 3
        R(1, 90, 1, 50, 0, 40), // 4
        R(1, 90, 1, 70, 0, 40), // 5
        R(2, 12, 2, 8, 0, 45), // 6
        R(2, 10, 3, 10, 2, 45), // 7
        R(1, 140, 1, 130, 0, 35), // 8
        R(2, 22, 1, 120, 0, 35), // 9
        R(2, 20, 2, 10, 0, 40), // 10
        R(2, 20, 2, 12, 0, 40), // 11
        R(1, 90, 3, 15, 0, 40), // 12
        R(1, 90, 3, 18, 0, 40), // 13
        R(1, 120, 1, 280, 0, 40), // 14
        R(1, 130, 1, 250, 0, 40), // 15
        R(2, 20, 2, 15, 1, 27), // 16
        R(2, 23, 2, 18, 0, 26), // 17
        R(1, 120, 1, 400, 2, 26), // 18
        R(2, 15, 3, 23, 3, 25), // 19
        R(1, 110, 3, 27, 0, 25), // 20
        R(1, 140, 1, 500, 3, 24), // 21
        R(2, 24, 2, 20, 3, 23), // 22
        R(2, 28, 1, 600, 1, 22), // 23
        R(2, 18, 3, 30, 0, 21), // 24
        R(1, 155, 1, 700, 1, 20), // 25
        R(2, 27, 2, 24, 1, 19), // 26
        R(1, 160, 1, 800, 3, 18), // 27
        R(1, 130, 3, 35, 2, 18), // 28
        R(2, 30, 2, 28, 1, 19.3f), // 29
        R(1, 212, 1, 1000, 2, 18), // 30
    ];

    /// <summary>
    /// Static and without parameters, so a caller needs no map instance and the method alone fixes
    /// the level.
    /// </summary>
    public static void Level001() => Enter(ShopKind.Burger, 1);
    public static void Level002() => Enter(ShopKind.Burger, 2);
    public static void Level003() => Enter(ShopKind.Burger, 3);
    public static void Level004() => Enter(ShopKind.Burger, 4);
    public static void Level005() => Enter(ShopKind.Burger, 5);
    public static void Level006() => Enter(ShopKind.Burger, 6);
    public static void Level007() => Enter(ShopKind.Burger, 7);
    public static void Level008() => Enter(ShopKind.Burger, 8);
    public static void Level009() => Enter(ShopKind.Burger, 9);
    public static void Level010() => Enter(ShopKind.Burger, 10);
    public static void Level011() => Enter(ShopKind.Burger, 11);
    public static void Level012() => Enter(ShopKind.Burger, 12);
    public static void Level013() => Enter(ShopKind.Burger, 13);
    public static void Level014() => Enter(ShopKind.Burger, 14);
    public static void Level015() => Enter(ShopKind.Burger, 15);
    public static void Level016() => Enter(ShopKind.Burger, 16);
    public static void Level017() => Enter(ShopKind.Burger, 17);
    public static void Level018() => Enter(ShopKind.Burger, 18);
    public static void Level019() => Enter(ShopKind.Burger, 19);
    public static void Level020() => Enter(ShopKind.Burger, 20);
    public static void Level021() => Enter(ShopKind.Burger, 21);
    public static void Level022() => Enter(ShopKind.Burger, 22);
    public static void Level023() => Enter(ShopKind.Burger, 23);
    public static void Level024() => Enter(ShopKind.Burger, 24);
    public static void Level025() => Enter(ShopKind.Burger, 25);
    public static void Level026() => Enter(ShopKind.Burger, 26);
    public static void Level027() => Enter(ShopKind.Burger, 27);
    public static void Level028() => Enter(ShopKind.Burger, 28);
    public static void Level029() => Enter(ShopKind.Burger, 29);
    public static void Level030() => Enter(ShopKind.Burger, 30);
}
