namespace CounterRush.Game.Art;

/// <summary>The three shops' looks for maps and stage cards: burger town, donut candy land, pizza village.</summary>
public enum MapTheme { Burger, Donut, Pizza }
