namespace CounterRush.Game.Presentation;

/// <summary>What a <see cref="ScaleUpPopUp"/> pops up: a customer's order bubble or a locker.</summary>
public enum OBJECTTYPE
{
    customerRequiremtnsContainer = 0,
    locker = 1,
}
