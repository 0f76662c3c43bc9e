/*
 * Ties three things together: the sound controller's operations, the catalogue that names a clip
 * for each, and the library that holds the clips. The first tests compare names only. The last one
 * loads a real shop scene, calls each operation and looks at what was played, so it also catches a
 * controller that departs from the catalogue.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Sound;
using CounterRush.Game.State;
using CounterRush.Game.Tests.Play;

namespace CounterRush.Game.Tests.Sound;

public sealed class SoundCatalogueTests
{
    /// <summary>
    /// Written by hand and compared with the catalogue's keys, so an operation added to or dropped
    /// from the catalogue must be changed here too.
    /// </summary>
    private static readonly string[] ControllerOperations =
    [
        "CustomerOrderPopSound", "ObjectSpawnedPopSound", "BurningSound", "FryingSound", "ProductReadySound",
        "LevelSuccessSound", "LevelFailSound", "GoalReachedSound", "KetchupSound", "ExtraToppingSound", "TrashBinSound",
        "CustomerHappySound", "CustomerSadSound", "BunFillingSound", "PlatePlacementSound", "ProductDeliverySound",
        "PanelPopupOUTSound", "PanelPopupINSound", "ButtonClicked", "LolliBoostSound", "Jucier7secSound",
        "Jucier5secSound", "Jucier3secSound", "Sound02", "PanelINSound", "PanelOUTSound",
    ];

    [Fact]
    public void Every_effect_operation_of_the_sound_controller_has_a_clip()
    {
        // Both sides are sorted, so order is free, but a missing, extra or misspelt name fails.
        Assert.Equal(ControllerOperations.Order(), SoundCatalogue.Operations.Keys.Order());
    }

    [Fact]
    public void Every_catalogued_clip_exists_in_the_library()
    {
        var names = SoundLibrary.Names.ToHashSet();

        // Covers the clips of the controller's fields as well as those of its operations.
        Assert.All(SoundCatalogue.Operations.Values.Concat(SoundCatalogue.Fields.Values), c => Assert.Contains(c, names));
    }

    [Theory]
    [InlineData("Jucier7secSound", ClipNames.MachineHum7)]
    [InlineData("Jucier5secSound", ClipNames.MachineHum5)]
    [InlineData("Jucier3secSound", ClipNames.MachineHum3)]
    [InlineData("CustomerOrderPopSound", ClipNames.OrderPop)]
    [InlineData("ObjectSpawnedPopSound", ClipNames.OrderPop)]
    public void Operations_and_the_fields_behind_them_agree(string operation, string clip)
    {
        // The expected value is a constant from ClipNames, so this follows a renamed clip; the
        // table below spells the names out and does not.
        Assert.Equal(clip, SoundCatalogue.Operations[operation]);
    }

    // What a player hears for each operation, written out: a wrong clip in the catalogue or the controller shows.
    [Theory]
    [InlineData("CustomerOrderPopSound", "order-pop")]
    [InlineData("ObjectSpawnedPopSound", "order-pop")]
    [InlineData("BurningSound", "burning")]
    [InlineData("FryingSound", "frying")]
    [InlineData("ProductReadySound", "product-ready")]
    [InlineData("LevelSuccessSound", "level-success")]
    [InlineData("LevelFailSound", "level-fail")]
    [InlineData("GoalReachedSound", "goal-reached")]
    [InlineData("KetchupSound", "ketchup")]
    [InlineData("ExtraToppingSound", "topping")]
    [InlineData("TrashBinSound", "trash")]
    [InlineData("CustomerHappySound", "customer-happy")]
    [InlineData("CustomerSadSound", "customer-sad")]
    [InlineData("BunFillingSound", "bun-fill")]
    [InlineData("PlatePlacementSound", "plate-placement")]
    [InlineData("ProductDeliverySound", "product-delivery")]
    [InlineData("PanelPopupOUTSound", "panel-open")]
    [InlineData("PanelPopupINSound", "panel-close")]
    [InlineData("ButtonClicked", "button-click")]
    [InlineData("LolliBoostSound", "lollipop")]
    [InlineData("Jucier7secSound", "machine-hum-7s")]
    [InlineData("Jucier5secSound", "machine-hum-5s")]
    [InlineData("Jucier3secSound", "machine-hum-3s")]
    [InlineData("Sound02", "pour")]
    [InlineData("PanelINSound", "panel-slide-in")]
    [InlineData("PanelOUTSound", "panel-slide-out")]
    public void Each_operation_of_a_shops_sound_controller_plays_its_clip(string operation, string clip)
    {
        using var g = new ShopHost().Play(ShopKind.Donut, 5);
        var desk = World.AllComponents<GameSoundController>().Single();
        // Loading the level may already have played something; without this, Single below could
        // count those sounds too.
        g.Host.Audio.Played.Clear();
        // Found by name at run time, so the compiler won't notice a renamed operation; the lookup
        // then returns null and the row fails. Type.EmptyTypes picks the overload without
        // parameters.
        typeof(GameSoundController).GetMethod(operation, Type.EmptyTypes)!.Invoke(desk, null);
        var played = Assert.Single(g.Host.Audio.Played);
        // The customers' voices come in a few takes of the same voice.
        if (clip.StartsWith("customer-", StringComparison.Ordinal)) Assert.StartsWith(clip, played.Clip);
        else Assert.Equal(clip, played.Clip);
    }
}
