using CounterRush.Game.Sound;

namespace CounterRush.Game.Tests.Sound;

public sealed class SoundCatalogueTests
{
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
        Assert.Equal(ControllerOperations.Order(), SoundCatalogue.Operations.Keys.Order());
    }

    [Fact]
    public void Every_catalogued_clip_exists_in_the_library()
    {
        var names = SoundLibrary.Names.ToHashSet();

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
        Assert.Equal(clip, SoundCatalogue.Operations[operation]);
    }

    [Fact]
    public void Each_operation_plays_the_clip_of_its_controller_field()
    {
        var byField = new Dictionary<string, string>
        {
            ["burnSound"] = "BurningSound", ["fryingSound"] = "FryingSound", ["readySound"] = "ProductReadySound",
            ["sound02"] = "Sound02", ["orderPop"] = "CustomerOrderPopSound", ["levelComplete"] = "LevelSuccessSound",
            ["levelFail"] = "LevelFailSound", ["goalReached"] = "GoalReachedSound", ["ketchupSound"] = "KetchupSound", ["topingSound"] = "ExtraToppingSound",
            ["trashSound"] = "TrashBinSound", ["happyNappy"] = "CustomerHappySound", ["sadSady"] = "CustomerSadSound",
            ["bunFill"] = "BunFillingSound", ["platePlacement"] = "PlatePlacementSound",
            ["prodDelivery"] = "ProductDeliverySound", ["panel1PopupIN"] = "PanelPopupINSound",
            ["panel1PopupOUT"] = "PanelPopupOUTSound", ["buttonSound"] = "ButtonClicked", ["lolliSound"] = "LolliBoostSound",
            ["panel2PopupIN"] = "PanelINSound", ["panel2PopupOUT"] = "PanelOUTSound",
            ["juicerMachine[0]"] = "Jucier7secSound", ["juicerMachine[1]"] = "Jucier5secSound",
            ["juicerMachine[2]"] = "Jucier3secSound",
        };

        foreach (var (field, operation) in byField)
            Assert.Equal(SoundCatalogue.Fields["GameSoundController." + field], SoundCatalogue.Operations[operation]);
    }
}
