/*
 * Supplies the pizza shop's sixty levels as catalogue rows, with one parameterless entry method
 * for each. An entry method passes its number to Enter, which looks up the row through
 * TryGetEntry, copies it into the shared level record with Fill and then opens the level menu. The
 * upgrade-tutorial check in Enter is limited to burger levels, so pizza levels go straight to the
 * lookup. The rows are never changed by play; choosing a level overwrites the whole record, so
 * nothing of the level chosen before remains in it.
 */
using CounterRush.Game.State;

namespace CounterRush.Game.Progression;

public partial class TheLevelManager
{
    /// <summary>
    /// A row's position is its level number: TryGetEntry reads index level - 1, so inserting or
    /// moving a row renumbers the levels after it, and the trailing numbers must be kept in step by
    /// hand. The columns follow R: condition, limit, goal, target, sub-goal, patience. The limit is
    /// seconds under condition 1 and customers under condition 2. Row 1 therefore means 70 seconds
    /// to earn 20 coins, with no sub-goal and 45 seconds of patience. Row 7 means 5 customers, 5
    /// dishes to serve, no customer lost and 47 seconds of patience.
    /// </summary>
    private static readonly LevelEntry[] PizzaLevels =
    [
        R(1, 70, 1, 20, 0, 45), // 1
        R(1, 75, 1, 30, 0, 45), // 2
        R(2, 5, 2, 3, 0, 45), // 3
        R(1, 80, 1, 35, 0, 45), // 4
        R(1, 88, 1, 60, 0, 45), // 5
        R(2, 13, 2, 6, 0, 47), // 6
        R(2, 5, 3, 5, 2, 47), // 7
        R(1, 125, 1, 75, 0, 46), // 8
        R(2, 15, 1, 85, 0, 46), // 9
        R(2, 16, 2, 12, 0, 46), // 10
        R(2, 16, 2, 13, 0, 46), // 11
        R(1, 100, 1, 150, 0, 46), // 12
        R(1, 90, 3, 20, 0, 45), // 13
        R(1, 100, 1, 150, 0, 44), // 14
        R(1, 125, 1, 200, 0, 45), // 15
        R(2, 21, 2, 15, 1, 35), // 16
        R(2, 23, 2, 18, 0, 35), // 17
        R(1, 150, 1, 300, 2, 36), // 18
        R(2, 16, 3, 20, 3, 37), // 19
        R(1, 105, 3, 25, 0, 37), // 20
        R(1, 190, 1, 500, 3, 37), // 21
        R(2, 25, 2, 17, 3, 37), // 22
        R(2, 33, 1, 700, 1, 36), // 23
        R(2, 15, 3, 30, 0, 36), // 24
        R(1, 150, 1, 800, 1, 35), // 25
        R(2, 30, 2, 24, 1, 35), // 26
        R(1, 180, 1, 900, 3, 35), // 27
        R(1, 140, 3, 35, 2, 35), // 28
        R(2, 34, 2, 28, 1, 35), // 29
        R(1, 200, 1, 1000, 2, 35), // 30
        R(1, 200, 1, 1200, 3, 34), // 31
        R(2, 35, 2, 30, 3, 34), // 32
        R(2, 45, 1, 1311, 1, 34), // 33
        R(2, 25, 3, 40, 0, 34), // 34
        R(1, 220, 1, 1434, 1, 34), // 35
        R(2, 35, 2, 31, 1, 34), // 36
        R(1, 240, 1, 1533, 3, 34), // 37
        R(1, 180, 3, 40, 2, 35), // 38
        R(2, 34, 2, 30, 1, 43), // 39
        R(1, 270, 1, 1700, 2, 43), // 40
        R(1, 270, 1, 1850, 3, 43), // 41
        R(2, 36, 2, 33, 3, 42), // 42
        R(2, 55, 1, 2000, 1, 42), // 43
        R(2, 25, 3, 43, 0, 42), // 44
        R(1, 300, 1, 1866, 1, 41), // 45
        R(2, 38, 2, 34, 1, 41), // 46
        R(1, 310, 1, 2000, 3, 41), // 47
        R(1, 200, 3, 47, 2, 40), // 48
        R(2, 35, 2, 33, 1, 40), // 49
        R(1, 185, 3, 48, 0, 40), // 50
        R(1, 320, 1, 2150, 3, 39), // 51
        R(2, 37, 2, 35, 3, 39), // 52
        R(2, 65, 1, 2200, 1, 38), // 53
        R(2, 25, 3, 50, 0, 37), // 54
        R(1, 350, 1, 2480, 1, 36), // 55
        R(2, 37, 2, 37, 1, 35), // 56
        R(1, 360, 1, 2500, 3, 33), // 57
        R(1, 200, 3, 50, 2, 30), // 58
        R(2, 40, 2, 40, 1, 26), // 59
        R(1, 375, 1, 3000, 2, 20), // 60
    ];

    /// <summary>
    /// The number passed on must have a row in PizzaLevels. Enter does not look at the result of
    /// TryGetEntry, so a number outside 1 to 60 would fill the record from a default entry;
    /// RunEntry is the route that checks the range first.
    /// </summary>
    public static void PLevel001() => Enter(ShopKind.Pizza, 1);
    public static void PLevel002() => Enter(ShopKind.Pizza, 2);
    public static void PLevel003() => Enter(ShopKind.Pizza, 3);
    public static void PLevel004() => Enter(ShopKind.Pizza, 4);
    public static void PLevel005() => Enter(ShopKind.Pizza, 5);
    public static void PLevel006() => Enter(ShopKind.Pizza, 6);
    /// <summary>
    /// This is the first pizza level with a sub-goal, so the menu lights a sub-goal icon here
    /// instead of writing a goal line.
    /// </summary>
    public static void PLevel007() => Enter(ShopKind.Pizza, 7);
    public static void PLevel008() => Enter(ShopKind.Pizza, 8);
    public static void PLevel009() => Enter(ShopKind.Pizza, 9);
    public static void PLevel010() => Enter(ShopKind.Pizza, 10);
    public static void PLevel011() => Enter(ShopKind.Pizza, 11);
    public static void PLevel012() => Enter(ShopKind.Pizza, 12);
    public static void PLevel013() => Enter(ShopKind.Pizza, 13);
    public static void PLevel014() => Enter(ShopKind.Pizza, 14);
    public static void PLevel015() => Enter(ShopKind.Pizza, 15);
    /// <summary>
    /// Row 16 cuts patience from the 45 seconds of row 15 to 35. The menu reads "for 21 customers"
    /// with a main goal of 15, and lights the icon of sub-goal 1.
    /// </summary>
    public static void PLevel016() => Enter(ShopKind.Pizza, 16);
    public static void PLevel017() => Enter(ShopKind.Pizza, 17);
    public static void PLevel018() => Enter(ShopKind.Pizza, 18);
    public static void PLevel019() => Enter(ShopKind.Pizza, 19);
    public static void PLevel020() => Enter(ShopKind.Pizza, 20);
    public static void PLevel021() => Enter(ShopKind.Pizza, 21);
    public static void PLevel022() => Enter(ShopKind.Pizza, 22);
    public static void PLevel023() => Enter(ShopKind.Pizza, 23);
    public static void PLevel024() => Enter(ShopKind.Pizza, 24);
    public static void PLevel025() => Enter(ShopKind.Pizza, 25);
    public static void PLevel026() => Enter(ShopKind.Pizza, 26);
    public static void PLevel027() => Enter(ShopKind.Pizza, 27);
    public static void PLevel028() => Enter(ShopKind.Pizza, 28);
    public static void PLevel029() => Enter(ShopKind.Pizza, 29);
    public static void PLevel030() => Enter(ShopKind.Pizza, 30);
    public static void PLevel031() => Enter(ShopKind.Pizza, 31);
    public static void PLevel032() => Enter(ShopKind.Pizza, 32);
    public static void PLevel033() => Enter(ShopKind.Pizza, 33);
    public static void PLevel034() => Enter(ShopKind.Pizza, 34);
    public static void PLevel035() => Enter(ShopKind.Pizza, 35);
    public static void PLevel036() => Enter(ShopKind.Pizza, 36);
    public static void PLevel037() => Enter(ShopKind.Pizza, 37);
    public static void PLevel038() => Enter(ShopKind.Pizza, 38);
    public static void PLevel039() => Enter(ShopKind.Pizza, 39);
    public static void PLevel040() => Enter(ShopKind.Pizza, 40);
    public static void PLevel041() => Enter(ShopKind.Pizza, 41);
    public static void PLevel042() => Enter(ShopKind.Pizza, 42);
    public static void PLevel043() => Enter(ShopKind.Pizza, 43);
    public static void PLevel044() => Enter(ShopKind.Pizza, 44);
    public static void PLevel045() => Enter(ShopKind.Pizza, 45);
    public static void PLevel046() => Enter(ShopKind.Pizza, 46);
    public static void PLevel047() => Enter(ShopKind.Pizza, 47);
    public static void PLevel048() => Enter(ShopKind.Pizza, 48);
    public static void PLevel049() => Enter(ShopKind.Pizza, 49);
    public static void PLevel050() => Enter(ShopKind.Pizza, 50);
    public static void PLevel051() => Enter(ShopKind.Pizza, 51);
    public static void PLevel052() => Enter(ShopKind.Pizza, 52);
    public static void PLevel053() => Enter(ShopKind.Pizza, 53);
    /// <summary>
    /// This is the last pizza level without a sub-goal, so its menu writes "Serve 50 Dishes!!" in
    /// entry 5.
    /// </summary>
    public static void PLevel054() => Enter(ShopKind.Pizza, 54);
    public static void PLevel055() => Enter(ShopKind.Pizza, 55);
    public static void PLevel056() => Enter(ShopKind.Pizza, 56);
    public static void PLevel057() => Enter(ShopKind.Pizza, 57);
    public static void PLevel058() => Enter(ShopKind.Pizza, 58);
    public static void PLevel059() => Enter(ShopKind.Pizza, 59);
    public static void PLevel060() => Enter(ShopKind.Pizza, 60);
}
