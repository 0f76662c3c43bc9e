// The game namespaces the career reads from, in one place: a folder move is a one-file fix.
global using CounterRush.Autoplay;
global using CounterRush.Engine.Animation;
global using CounterRush.Engine.Audio;
global using CounterRush.Engine.Core;
global using CounterRush.Engine.Drawing;
global using CounterRush.Engine.Host;
global using CounterRush.Engine.Input;
global using CounterRush.Engine.Physics;
global using CounterRush.Engine.Rendering;
global using CounterRush.Engine.Scenes;
global using CounterRush.Engine.Services;
global using CounterRush.Engine.Store;
global using CounterRush.Engine.Time;
global using CounterRush.Engine.Tweens;
global using CounterRush.Engine.UI;
global using CounterRush.Game.Progression;
global using CounterRush.Game.State;
