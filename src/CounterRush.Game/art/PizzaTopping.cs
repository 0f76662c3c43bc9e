namespace CounterRush.Game.Art;

/// <summary>The pizza shop's topping stations, in the order a pizza is built.</summary>
public enum PizzaTopping { Sauce, Cheese, Chicken, Sausage, Prawns, Meat, Vegetables, Olives, Mushrooms }
