namespace CounterRush.Game.Art;

/// <summary>Button colours: primary (blue accent, leads on), secondary (warm), confirm (green), danger (red), disabled (grey).</summary>
public enum ButtonStyle { Primary, Secondary, Confirm, Danger, Disabled }
