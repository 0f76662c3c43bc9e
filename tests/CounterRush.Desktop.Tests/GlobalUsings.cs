// The engine's namespaces follow its folders; every file of this project sees all of them, as it saw the one
// engine namespace before.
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
