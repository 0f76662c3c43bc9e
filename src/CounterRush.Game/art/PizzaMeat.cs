namespace CounterRush.Game.Art;

/// <summary>The meat topping of a pizza; None is the sauce-and-cheese pizza.</summary>
public enum PizzaMeat { None, Chicken, Sausage, Prawns, Meat }
