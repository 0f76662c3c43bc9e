// The game namespaces the career reads from, in one place: a folder move is a one-file fix.
global using CounterRush.Autoplay;
global using CounterRush.Game.Progression;
global using CounterRush.Game.State;
