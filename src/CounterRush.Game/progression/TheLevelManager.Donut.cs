/*
 * Holds the donut shop's 60 level rows and one entry method per level, twice as many as the burger
 * shop has. A method carries no level data: it passes ShopKind.Donut and its one-based number to
 * Enter, so DLevel012 passes 12, whose row is at index 11. The shop argument matters because both
 * shops use the numbers 1 to 30 for different levels.
 */
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public partial class TheLevelManager
{
    /// <summary>
    /// The order of the rows is the order of the levels, so a new level belongs at the end unless
    /// the later methods are meant to change content. The scale of an argument depends on the one
    /// before it: the second runs from 65 to 375 after a 1 and from 5 to 65 after a 2, and the
    /// fourth from 20 to 2000 after a 1, 3 to 40 after a 2 and 5 to 50 after a 3. From level 13 on
    /// the last argument never rises, going from 40 down to 15.
    /// </summary>
    private static readonly LevelEntry[] DonutLevels =
    [
        R(1, 65, 1, 20, 0, 36), // 1
        R(1, 70, 1, 30, 0, 36), // 2
        R(2, 5, 2, 3, 0, 45), // 3
        R(1, 85, 1, 40, 0, 35), // 4
        R(1, 100, 1, 50, 0, 35), // 5
        R(2, 11, 2, 6, 0, 45), // 6
        R(2, 5, 3, 5, 2, 45), // 7
        R(1, 120, 1, 55, 0, 34), // 8
        R(2, 22, 1, 60, 0, 45), // 9
        R(2, 24, 2, 12, 0, 45), // 10
        R(2, 22, 2, 12, 0, 45), // 11
        R(1, 110, 1, 100, 0, 33), // 12
        R(1, 90, 3, 15, 0, 40), // 13
        R(1, 110, 1, 130, 0, 40), // 14
        R(1, 120, 1, 170, 0, 40), // 15
        R(2, 21, 2, 15, 1, 33), // 16
        R(2, 21, 2, 18, 0, 33), // 17
        R(1, 150, 1, 300, 2, 33), // 18
        R(2, 14, 3, 20, 3, 32), // 19
        R(1, 111, 3, 25, 0, 32), // 20
        R(1, 180, 1, 400, 3, 32), // 21
        R(2, 25, 2, 20, 3, 32), // 22
        R(2, 33, 1, 500, 1, 32), // 23
        R(2, 15, 3, 30, 0, 31), // 24
        R(1, 150, 1, 650, 1, 31), // 25
        R(2, 30, 2, 24, 1, 31), // 26
        R(1, 180, 1, 800, 3, 31), // 27
        R(1, 140, 3, 35, 2, 31), // 28
        R(2, 34, 2, 28, 1, 30), // 29
        R(1, 200, 1, 900, 2, 30), // 30
        R(1, 200, 1, 1000, 3, 30), // 31
        R(2, 35, 2, 30, 3, 30), // 32
        R(2, 45, 1, 1111, 1, 30), // 33
        R(2, 25, 3, 40, 0, 30), // 34
        R(1, 220, 1, 1234, 1, 29), // 35
        R(2, 35, 2, 31, 1, 29), // 36
        R(1, 240, 1, 1333, 3, 29), // 37
        R(1, 180, 3, 40, 2, 29), // 38
        R(2, 34, 2, 30, 1, 28), // 39
        R(1, 270, 1, 1500, 2, 28), // 40
        R(1, 270, 1, 1550, 3, 28), // 41
        R(2, 36, 2, 33, 3, 28), // 42
        R(2, 55, 1, 1600, 1, 28), // 43
        R(2, 25, 3, 43, 0, 27), // 44
        R(1, 300, 1, 1666, 1, 27), // 45
        R(2, 38, 2, 34, 1, 27), // 46
        R(1, 310, 1, 1700, 3, 26), // 47
        R(1, 200, 3, 47, 2, 26), // 48
        R(2, 35, 2, 33, 1, 25), // 49
        R(1, 185, 3, 48, 0, 25), // 50
        R(1, 320, 1, 1750, 3, 24), // 51
        R(2, 37, 2, 35, 3, 24), // 52
        R(2, 65, 1, 1800, 1, 24), // 53
        R(2, 25, 3, 50, 0, 23), // 54
        R(1, 350, 1, 1880, 1, 23), // 55
        R(2, 37, 2, 37, 1, 23), // 56
        R(1, 360, 1, 1900, 3, 22), // 57
        R(1, 200, 3, 50, 2, 22), // 58
        R(2, 40, 2, 40, 1, 20), // 59
        R(1, 375, 1, 2000, 2, 15), // 60
    ];

    /// <summary>
    /// The D prefix keeps these apart from Level001 and its followers: both sets are parameterless
    /// methods of the same partial class, so equal names would not compile.
    /// </summary>
    public static void DLevel001() => Enter(ShopKind.Donut, 1);
    public static void DLevel002() => Enter(ShopKind.Donut, 2);
    public static void DLevel003() => Enter(ShopKind.Donut, 3);
    /// <summary>
    /// The map's Start gives bonus gems when the unlock key is a multiple of 4, first at 4, and
    /// stores that number so that reopening the map does not give them again.
    /// </summary>
    public static void DLevel004() => Enter(ShopKind.Donut, 4);
    public static void DLevel005() => Enter(ShopKind.Donut, 5);
    public static void DLevel006() => Enter(ShopKind.Donut, 6);
    public static void DLevel007() => Enter(ShopKind.Donut, 7);
    public static void DLevel008() => Enter(ShopKind.Donut, 8);
    public static void DLevel009() => Enter(ShopKind.Donut, 9);
    public static void DLevel010() => Enter(ShopKind.Donut, 10);
    /// <summary>
    /// An unlock key of 11 is the first to bring up the pizza shop notice on the map, since Start
    /// tests Keys.UnlockDonutLevel for more than 10; Keys.Shop2Unlocked then keeps it from showing
    /// again.
    /// </summary>
    public static void DLevel011() => Enter(ShopKind.Donut, 11);
    public static void DLevel012() => Enter(ShopKind.Donut, 12);
    public static void DLevel013() => Enter(ShopKind.Donut, 13);
    public static void DLevel014() => Enter(ShopKind.Donut, 14);
    public static void DLevel015() => Enter(ShopKind.Donut, 15);
    public static void DLevel016() => Enter(ShopKind.Donut, 16);
    public static void DLevel017() => Enter(ShopKind.Donut, 17);
    public static void DLevel018() => Enter(ShopKind.Donut, 18);
    public static void DLevel019() => Enter(ShopKind.Donut, 19);
    public static void DLevel020() => Enter(ShopKind.Donut, 20);
    public static void DLevel021() => Enter(ShopKind.Donut, 21);
    public static void DLevel022() => Enter(ShopKind.Donut, 22);
    public static void DLevel023() => Enter(ShopKind.Donut, 23);
    public static void DLevel024() => Enter(ShopKind.Donut, 24);
    public static void DLevel025() => Enter(ShopKind.Donut, 25);
    public static void DLevel026() => Enter(ShopKind.Donut, 26);
    public static void DLevel027() => Enter(ShopKind.Donut, 27);
    public static void DLevel028() => Enter(ShopKind.Donut, 28);
    public static void DLevel029() => Enter(ShopKind.Donut, 29);
    public static void DLevel030() => Enter(ShopKind.Donut, 30);
    /// <summary>
    /// The burger table ends at 30, so from here on the numbers have a row only in DonutLevels.
    /// </summary>
    public static void DLevel031() => Enter(ShopKind.Donut, 31);
    public static void DLevel032() => Enter(ShopKind.Donut, 32);
    public static void DLevel033() => Enter(ShopKind.Donut, 33);
    public static void DLevel034() => Enter(ShopKind.Donut, 34);
    public static void DLevel035() => Enter(ShopKind.Donut, 35);
    public static void DLevel036() => Enter(ShopKind.Donut, 36);
    public static void DLevel037() => Enter(ShopKind.Donut, 37);
    public static void DLevel038() => Enter(ShopKind.Donut, 38);
    public static void DLevel039() => Enter(ShopKind.Donut, 39);
    public static void DLevel040() => Enter(ShopKind.Donut, 40);
    public static void DLevel041() => Enter(ShopKind.Donut, 41);
    public static void DLevel042() => Enter(ShopKind.Donut, 42);
    public static void DLevel043() => Enter(ShopKind.Donut, 43);
    public static void DLevel044() => Enter(ShopKind.Donut, 44);
    public static void DLevel045() => Enter(ShopKind.Donut, 45);
    public static void DLevel046() => Enter(ShopKind.Donut, 46);
    public static void DLevel047() => Enter(ShopKind.Donut, 47);
    public static void DLevel048() => Enter(ShopKind.Donut, 48);
    public static void DLevel049() => Enter(ShopKind.Donut, 49);
    public static void DLevel050() => Enter(ShopKind.Donut, 50);
    public static void DLevel051() => Enter(ShopKind.Donut, 51);
    public static void DLevel052() => Enter(ShopKind.Donut, 52);
    public static void DLevel053() => Enter(ShopKind.Donut, 53);
    /// <summary>
    /// From an unlock key of 54 up, MapScroll opens this map at position 1.
    /// </summary>
    public static void DLevel054() => Enter(ShopKind.Donut, 54);
    public static void DLevel055() => Enter(ShopKind.Donut, 55);
    public static void DLevel056() => Enter(ShopKind.Donut, 56);
    public static void DLevel057() => Enter(ShopKind.Donut, 57);
    public static void DLevel058() => Enter(ShopKind.Donut, 58);
    public static void DLevel059() => Enter(ShopKind.Donut, 59);
    /// <summary>
    /// A level 61 would need a row, a method and a button in levelButtons: Awake stops at the
    /// number of buttons, so with 60 of them an unlock key of 61 still opens only 60.
    /// </summary>
    public static void DLevel060() => Enter(ShopKind.Donut, 60);
}
