namespace CounterRush.Game.Art;

/// <summary>The four boosts sold in the boost shop.</summary>
public enum BoostKind { Lollipop, RapidCook, Stereo, RockLight }
