namespace CounterRush.Game.State;

/// <summary>
/// One shop as data: its scenes, its progress keys, its length, and the few numbers in which its play differs from
/// the other shops. A new shop is a new row (and a kitchen layout).
/// </summary>
/// <param name="OrderSlots">Level ranges and how many leading product slots customers order from in them.</param>
/// <param name="Patience">Slope and offset of the patience bar's fill against the time left.</param>
/// <param name="PassingCars">Whether cars drive past the shop's windows.</param>
/// <param name="DeepIcons">Whether order icons keep their size in depth too (the burger shop's 3D-scaled icons).</param>
public sealed record ShopRow(
    ShopKind Kind,
    string GameScene,
    string MapScene,
    string UpgradeScene,
    string UnlockKey,
    string StageKey,
    string BonusGemKey,
    int LastLevel,
    (int From, int To, int Slots)[] OrderSlots,
    (float Slope, float Offset) Patience,
    bool PassingCars,
    bool DeepIcons);
