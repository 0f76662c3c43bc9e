// The game namespaces the player reads from, in one place: a folder move is a one-file fix.
global using CounterRush.Game.Kitchen;
global using CounterRush.Game.Play;
global using CounterRush.Game.Progression;
global using CounterRush.Game.Scenes;
global using CounterRush.Game.State;
