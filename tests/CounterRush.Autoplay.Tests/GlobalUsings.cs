global using CounterRush.Autoplay;
global using CounterRush.Game.Play;
global using CounterRush.Game.Scenes;
global using CounterRush.Game.State;
