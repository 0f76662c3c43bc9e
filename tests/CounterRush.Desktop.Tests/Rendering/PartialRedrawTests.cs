using System.Runtime.InteropServices;
using CounterRush.Desktop.Rendering;
using CounterRush.Desktop.Tests.Window;
using CounterRush.Desktop.Window;
using CounterRush.Game.Progression;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;
using Raylib_cs;
using SkiaSharp;

namespace CounterRush.Desktop.Tests.Rendering;

/// <summary>
/// The renderer draws only what changed since the last frame. Here a real window draws the frames of a played level
/// and of a map twice, in parts (where the game keeps its picture, or on a canvas) and whole (on a canvas of its
/// own), and every pixel must agree.
/// </summary>
public sealed class PartialRedrawTests : IClassFixture<XDisplayFixture>
{
    private readonly XDisplay _display;

    public PartialRedrawTests(XDisplayFixture fixture) => _display = fixture.Display;

    [WindowTheory]
    [InlineData(DrawTarget.Auto)]
    [InlineData(DrawTarget.Canvas)]
    public void every_frame_drawn_in_parts_matches_the_same_frame_drawn_whole(DrawTarget target)
    {
        Assert.True(_display.Name != null, $"no X display for the window test: {_display.Problem}");
        // The window library reads the C environment, which .NET's own copy does not reach.
        _ = setenv("DISPLAY", _display.Name!, 1);
        Log.ToConsole = false;
        var host = new HeadlessHost(seed: 7);
        GameScenes.RegisterAll();
        GameStatics.Reset();
        host.Store.SetString(Keys.GameTutorial, Flags.Done);

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitWindow(GameWindow.StartWidth, GameWindow.StartHeight, "partial redraw");
        Assert.True(Raylib.IsWindowReady(), "no window");
        try
        {
            var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            var scale = box.Scale;
            var fonts = FontLocator.Find();
            using var parts = new DrawListRenderer(new SpriteTextures { PaintScale = scale }, new FontSet(fonts), target);
            using var whole = new DrawListRenderer(new SpriteTextures { PaintScale = scale }, new FontSet(fonts), DrawTarget.Canvas)
            {
                RedrawAlways = true,
                ShowsCanvas = false,
            };
            var items = new List<DrawItem>();
            int partial = 0, compared = 0;
            // The window's buffer and a canvas store colours in a different order, and their blending rounds a few
            // edge pixels one step apart; a canvas against a canvas must agree exactly.
            var tolerance = target == DrawTarget.Canvas ? 0 : 2;
            void Frames(int count, Action<int>? each = null)
            {
                for (int i = 0; i < count; i++)
                {
                    each?.Invoke(i);
                    host.Step();
                    box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                    DrawList.Build(items);
                    parts.Prepare(items, box);
                    whole.Prepare(items, box);
                    Raylib.BeginDrawing();
                    parts.Draw(items, box);
                    if (parts.RedrawnScreens < 0.99) partial++;
                    var (a, w, h) = Screen();
                    whole.Draw(items, box);
                    var b = whole.ReadCanvas();
                    parts.FinishFrame();
                    Raylib.EndDrawing();
                    // Just after a resize the window's buffer can be a frame behind the window: nothing to compare.
                    if (whole.CanvasSize != (w, h)) continue;
                    compared++;
                    Same(a, b, w, tolerance, $"{SceneManager.ActiveSceneName} frame {GameTime.FrameCount}");
                }
            }

            // A level: the boost menu slides away, customers walk in and order, food is made, the pause panel opens.
            TheLevelManager.RunEntry(ShopKind.Burger, 5);
            host.Load(SceneNames.BurgerGame);
            Frames(20);
            Assert.True(host.Click("CloseBoostMenu"));
            Frames(150, i =>
            {
                if (i % 25 == 10) host.Tap("Ingredient_Bun");
                if (i % 25 == 20) host.Tap("Ingredient_Patty");
            });
            Assert.True(host.Click("PauseButton"));
            Frames(25);
            Assert.True(host.Click("ResumeButton"));
            Frames(25);
            // The window is made smaller and bigger again while customers keep moving.
            Raylib.SetWindowSize(1100, 700);
            Frames(15);
            Raylib.SetWindowSize(GameWindow.StartWidth, GameWindow.StartHeight);
            Frames(15);
            // A map: its buttons and their pop-ins.
            host.Load(SceneNames.BurgerMap);
            Frames(40);
            Assert.True(partial > 100, $"only {partial} frames were drawn in parts");
            Assert.True(compared > 250, $"only {compared} frames were compared");
            Assert.NotEqual(DrawTarget.Auto, parts.Target);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static (byte[] Rgba, int Width, int Height) Screen()
    {
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var bytes = new byte[image.Width * image.Height * 4];
            unsafe { Marshal.Copy((IntPtr)image.Data, bytes, 0, bytes.Length); }
            return (bytes, image.Width, image.Height);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void Same(byte[] parts, byte[] whole, int w, int tolerance, string when)
    {
        if (parts.AsSpan().SequenceEqual(whole)) return;
        var h = parts.Length / 4 / w;
        int differ = 0, x0 = w, y0 = h, x1 = 0, y1 = 0;
        for (int i = 0; i < parts.Length; i += 4)
        {
            if (Math.Abs(parts[i] - whole[i]) <= tolerance && Math.Abs(parts[i + 1] - whole[i + 1]) <= tolerance
                && Math.Abs(parts[i + 2] - whole[i + 2]) <= tolerance) continue;
            differ++;
            int x = i / 4 % w, y = i / 4 / w;
            (x0, y0, x1, y1) = (Math.Min(x0, x), Math.Min(y0, y), Math.Max(x1, x), Math.Max(y1, y));
        }
        if (differ == 0) return;
        Assert.Fail($"{when}: {differ} pixels differ between the frame drawn in parts and drawn whole, within x {x0}..{x1}, y {y0}..{y1}"
            + $" (pictures: {Save(parts, w, h, "parts")}, {Save(whole, w, h, "whole")})");
    }

    // The two pictures are kept in the temporary folder, to be looked at.
    private static string Save(byte[] rgba, int w, int h, string name)
    {
        var keep = Path.Combine(Path.GetTempPath(), $"counter-rush-redraw-{name}.png");
        using var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        Marshal.Copy(rgba, 0, bitmap.GetPixels(), rgba.Length);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(keep, data.ToArray());
        return keep;
    }

    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int setenv(string name, string value, int overwrite);
}
