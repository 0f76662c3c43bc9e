using CounterRush.Engine;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;

namespace CounterRush.Game.Scenes;

/// <summary>The shop scene's "GameSound" object: effects source, level music source, stereo-boost music source.</summary>
public static partial class SoundDeskBuilder
{
    public static GameSoundController Build(GameObject root)
    {
        var go = GameObject.Child(root, "GameSound");
        go.Tag = SceneTags.GameSound;
        var effects = go.AddComponent<AudioSource>();
        var music = go.AddComponent<AudioSource>();
        music.Loop = true;
        music.PlayOnEnable = true;
        var stereo = go.AddComponent<AudioSource>();
        stereo.Loop = true;
        var desk = go.AddComponent<GameSoundController>();
        AssignClips(desk, effects, music, stereo);
        return desk;
    }

    // The game's synthesised clips go onto the desk and the two music sources here.
    static partial void AssignClips(GameSoundController desk, AudioSource effects, AudioSource music, AudioSource stereo);
}
