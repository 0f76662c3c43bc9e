/*
 * Supplies the body of AssignClips, which Build calls once the three audio sources and the desk
 * exist. The looping level track and its boost version go straight onto their own sources with a
 * volume each, while the one-off effects become fields of the desk. Clips are looked up by
 * ClipNames constants, so changing a sound means changing the constant used here.
 */
using CounterRush.Engine;
using CounterRush.Game.Presentation;
using CounterRush.Game.Sound;

namespace CounterRush.Game.Scenes;

public static partial class SoundDeskBuilder
{
    static partial void AssignClips(GameSoundController desk, AudioSource effects, AudioSource music, AudioSource stereo)
    {
        music.Clip = GameAudio.Clip(ClipNames.MusicLevel);
        music.Volume = 0.55f;
        stereo.Clip = GameAudio.Clip(ClipNames.MusicLevelBoost);
        // Slightly louder than the plain level track, 0.6 against 0.55.
        stereo.Volume = 0.6f;
        desk.burnSound = GameAudio.Clip(ClipNames.Burning);
        desk.burnSound02 = GameAudio.Clip(ClipNames.BurnSmoke);
        desk.fryingSound = GameAudio.Clip(ClipNames.Frying);
        desk.readySound = GameAudio.Clip(ClipNames.ProductReady);
        desk.sound02 = GameAudio.Clip(ClipNames.Pour);
        desk.orderPop = GameAudio.Clip(ClipNames.OrderPop);
        desk.levelComplete = GameAudio.Clip(ClipNames.LevelSuccess);
        desk.levelFail = GameAudio.Clip(ClipNames.LevelFail);
        desk.ketchupSound = GameAudio.Clip(ClipNames.Ketchup);
        desk.topingSound = GameAudio.Clip(ClipNames.Topping);
        desk.trashSound = GameAudio.Clip(ClipNames.Trash);
        desk.happyNappy = GameAudio.Clip(ClipNames.CustomerHappy);
        desk.sadSady = GameAudio.Clip(ClipNames.CustomerSad);
        desk.bunFill = GameAudio.Clip(ClipNames.BunFill);
        desk.platePlacement = GameAudio.Clip(ClipNames.PlatePlacement);
        desk.prodDelivery = GameAudio.Clip(ClipNames.ProductDelivery);
        desk.panel1PopupIN = GameAudio.Clip(ClipNames.PanelClose);
        desk.panel1PopupOUT = GameAudio.Clip(ClipNames.PanelOpen);
        desk.buttonSound = GameAudio.Clip(ClipNames.ButtonClick);
        desk.lolliSound = GameAudio.Clip(ClipNames.Lollipop);
        desk.panel2PopupIN = GameAudio.Clip(ClipNames.PanelSlideIn);
        desk.panel2PopupOUT = GameAudio.Clip(ClipNames.PanelSlideOut);
        // The order matters to code that indexes this array: hum 7 is at index 0, hum 5 at index 1
        // and hum 3 at index 2.
        desk.juicerMachine = [GameAudio.Clip(ClipNames.MachineHum7), GameAudio.Clip(ClipNames.MachineHum5), GameAudio.Clip(ClipNames.MachineHum3)];
    }
}
