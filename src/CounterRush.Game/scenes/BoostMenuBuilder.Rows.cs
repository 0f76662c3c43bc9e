/*
 * Hands the boost panel to BoostRowsFactory.Build and drops the returned activator.
 */
using CounterRush.Engine;

namespace CounterRush.Game.Scenes;

public static partial class BoostMenuBuilder
{
    static partial void BuildBoostRows(GameObject boostPanel) => BoostRowsFactory.Build(boostPanel);
}
