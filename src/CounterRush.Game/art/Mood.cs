namespace CounterRush.Game.Art;

/// <summary>A customer's face: waiting calmly, sad (half the patience gone), angry (almost none left) or happy (served).</summary>
public enum Mood { Calm, Sad, Angry, Happy }
