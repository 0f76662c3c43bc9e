using System.Diagnostics;
using System.Runtime;
using CounterRush.Desktop.Platform;
using CounterRush.Desktop.Rendering;
using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Scenes;
using CounterRush.Game.State;
using Raylib_cs;

namespace CounterRush.Desktop.Window;

/// <summary>
/// The game's window and frame loop: a resizable 1280x720 window letterboxing the 1920x1080 screen, the engine's
/// frame, drawing, F11 for full screen, and an optional screenshot of the last frame.
/// </summary>
public sealed class GameWindow : IDisposable
{
    public const int StartWidth = 1280;
    public const int StartHeight = 720;
    public const string Title = "Counter Rush";

    private readonly List<DrawItem> _items = new();
    private readonly HashSet<string> _scenesShown = new();
    private readonly DateTime _launched;
    private readonly SpriteTextures _textures = new();
    private DrawListRenderer? _renderer;
    private bool _open;
    private int _tidyIn = -1;
    private bool _tidyTextures;
    private const int TidyDelayFrames = 3;
    private const float MinPaintScale = 0.5f;

    public GameWindow(DateTime launched)
    {
        _launched = launched;
        SceneManager.SceneLoaded += _ =>
        {
            _tidyIn = TidyDelayFrames;
            _tidyTextures = true;
        };
    }

    /// <summary>Screens of blended area per frame over the last <see cref="Run"/>, on average (what the rasteriser mixes).</summary>
    public double BlendedScreens { get; private set; }

    /// <summary>Screens of area drawn again per frame over the last <see cref="Run"/>, on average (1: every frame whole).</summary>
    public double RedrawnScreens { get; private set; }

    /// <summary>Draws every frame whole instead of only what changed (the draw bench's worst case).</summary>
    public bool RedrawAlways
    {
        get => _renderer?.RedrawAlways ?? false;
        set
        {
            if (_renderer != null) _renderer.RedrawAlways = value;
        }
    }

    /// <summary>Raised once, right after the first frame is on screen (work that must not delay it starts here).</summary>
    public event Action? FirstFrameShown;

    /// <summary>The platform services the game talks to (its quit request ends the loop).</summary>
    public DesktopPlatform Platform { get; } = new();

    /// <summary>
    /// Opens the window (main thread) where it was when the game last closed, put back on a monitor if that place is
    /// off every monitor now; <paramref name="fullScreen"/> (the command line's choice) overrides the saved state.
    /// False when no window or GL context could be made.
    /// </summary>
    public bool Open(bool? fullScreen = null)
    {
        // The library's own warnings about a failed start would crowd out the one line the player is given.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(StartWidth, StartHeight, Title);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (!Raylib.IsWindowReady()) return false;
        _open = true;
        Raylib.SetWindowMinSize(320, 180);
        Place(fullScreen);
        // Escape is the game's back key, never a way out of the program.
        Raylib.SetExitKey(KeyboardKey.Null);
        SetIcon();
        return true;
    }

    // Pictures are painted for the window as it is, not for the biggest it could become: a 720-line window holds
    // 720-line pictures. When the window grows (or goes full screen) they are painted again for the new size;
    // when it shrinks they stay, as mipmaps show them well smaller.
    private void FollowWindowSize(Letterbox box)
    {
        var scale = Math.Max(MinPaintScale, box.Scale);
        if (scale > _textures.PaintScale * 1.05f) _textures.PaintScale = scale;
    }

    private WindowPlacement _windowed = new(int.MinValue, int.MinValue, StartWidth, StartHeight, false);
    private bool _fullScreen;

    private void Place(bool? fullScreen)
    {
        var saved = WindowPlacement.FromSettings() ?? _windowed;
        var placed = saved.Fit(Monitors());
        if (placed.X != int.MinValue && (placed.Width != StartWidth || placed.Height != StartHeight || placed.X != saved.X || saved.X != int.MinValue))
        {
            Raylib.SetWindowSize(placed.Width, placed.Height);
            Raylib.SetWindowPosition(placed.X, placed.Y);
        }
        _windowed = placed with { FullScreen = false };
        if (fullScreen ?? saved.FullScreen) ToggleFullScreen();
    }

    private static List<WindowPlacement.Monitor> Monitors()
    {
        var list = new List<WindowPlacement.Monitor>();
        for (int i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var p = Raylib.GetMonitorPosition(i);
            list.Add(new WindowPlacement.Monitor((int)p.X, (int)p.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return list;
    }

    // Full screen and back; the windowed size and place are kept to come back to (and to save).
    private void ToggleFullScreen()
    {
        if (!_fullScreen) _windowed = CurrentWindow();
        Raylib.ToggleBorderlessWindowed();
        _fullScreen = !_fullScreen;
    }

    private static WindowPlacement CurrentWindow()
    {
        var p = Raylib.GetWindowPosition();
        return new WindowPlacement((int)p.X, (int)p.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight(), false);
    }

    /// <summary>Writes the window's size, place and full-screen state to the settings, for the next run.</summary>
    public void RememberPlacement()
    {
        if (!_open) return;
        var windowed = _fullScreen ? _windowed : CurrentWindow();
        (windowed with { FullScreen = _fullScreen }).ToSettings();
    }

    private static unsafe void SetIcon()
    {
        const int side = 128;
        var rgba = SpritePainter.PaintRgba(MenuArt.AppIcon.Drawing, side, side);
        fixed (byte* pixels = rgba)
        {
            // The window system takes its own copy of the pixels.
            Raylib.SetWindowIcon(new Raylib_cs.Image { Data = pixels, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    /// <summary>
    /// Paints the sprites and glyphs of the scene just built, for the window's first size, without touching the GPU:
    /// it runs on a worker while <see cref="Open"/> creates the window, so the first frame appears sooner.
    /// </summary>
    public void PrepareFirstFrame(FontSet fonts)
    {
        // The scene starts now, not at its first frame: the time the window takes to open counts as its own (the
        // splash's second among others), and its first pictures are those its components' Start set up.
        GameLoop.StartBuiltScene();
        _startedAt = _clock.Now;
        var box = Letterbox.For(StartWidth, StartHeight);
        _textures.PaintScale = Math.Max(MinPaintScale, box.Scale);
        DrawList.Build(_items);
        var sprites = new List<(Sprite, CounterRush.Engine.Core.Vector2)>();
        foreach (var item in _items)
            if (item.Kind == DrawKind.Sprite && item.Sprite != null) sprites.Add((item.Sprite, item.Size));
        // Each size of the text is rasterised on a worker of its own, beside the pictures.
        var sizes = new HashSet<float> { FontSet.MeasureSize };
        foreach (var item in _items)
            if (item.Kind == DrawKind.Text) sizes.Add(item.FontSize * box.Scale);
        var glyphs = Task.WhenAll(sizes.Select(size => Task.Run(() => fonts.RasterizeAhead(size))));
        _textures.PaintAhead(sprites);
        glyphs.Wait();
        _renderer = new DrawListRenderer(_textures, fonts);
        _fonts = fonts;
    }

    /// <summary>
    /// Runs frames until the window closes, the game quits or <paramref name="frames"/> ran. False when a
    /// <paramref name="screenshot"/> was asked for and not written (<see cref="ScreenshotProblem"/> says why).
    /// </summary>
    public bool Run(int? frames, string? screenshot, IEnumerable<(string Name, long Frame)>? taps = null,
        Func<IInputSource, IInputSource>? inputFilter = null, int? randomTaps = null)
    {
        var renderer = _renderer ?? throw new InvalidOperationException("PrepareFirstFrame comes before Run.");
        var fps = GameTime.TargetFrameRate;
        Raylib.SetTargetFPS(fps);
        var input = new RaylibInput();
        if (taps != null) input.Script(taps);
        if (randomTaps is { } seed) input.RandomTaps(seed);
        var shotTaken = false;
        var loop = new GameLoop(_clock, inputFilter?.Invoke(input) ?? input) { StartedAt = _startedAt };
        var watch = Stopwatch.StartNew();
        var steadyFrom = TimeSpan.Zero;
        long frame = 0;
        double blended = 0, redrawn = 0;
        var overlay = new FrameOverlay();
        var handCursor = false;
        while (!Raylib.WindowShouldClose() && !Platform.QuitRequested)
        {
            if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen();
            if (Raylib.IsKeyPressed(KeyboardKey.F3)) overlay.Shown = !overlay.Shown;
            var wanted = TargetFrameRate();
            if (wanted != fps) Raylib.SetTargetFPS(fps = wanted);

            var box = Letterbox.For(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            input.Letterbox = box;
            FollowWindowSize(box);
            // A scripted run has nobody at the window, so only a played game can lose the focus.
            Application.Focused = taps != null || Raylib.IsWindowFocused();
            loop.Step();
            DrawList.Build(_items);
            var fontLoads = renderer.FontLoads;
            renderer.Prepare(_items, box);
            if (renderer.FontLoads != fontLoads && _tidyIn < 0) _tidyIn = TidyDelayFrames;
            Raylib.BeginDrawing();
            renderer.Draw(_items, box);
            blended += renderer.BlendedScreens;
            redrawn += renderer.RedrawnScreens;
            overlay.Draw();
            if (Input.PointerOverTappable != handCursor)
            {
                handCursor = Input.PointerOverTappable;
                Raylib.SetMouseCursor(handCursor ? MouseCursor.PointingHand : MouseCursor.Default);
            }
            frame++;
            var last = frames != null && frame >= frames.Value;
            if (last && screenshot != null)
            {
                shotTaken = Screenshot.Save(screenshot);
                if (!shotTaken) ScreenshotProblem = $"The screenshot could not be written to \"{Path.GetFullPath(screenshot)}\".";
            }
            renderer.FinishFrame(drawnOver: overlay.Shown);
            Raylib.EndDrawing();
            NoteScene();
            // Once a frame is on screen, what the scene said the next one will show is painted on a worker.
            _textures.PaintAheadInBackground(PicturesAhead.Take());
            if (PicturesAhead.TakeTexts() is { } sizes && _fonts is { } fonts)
            {
                var scale = box.Scale;
                _glyphsAhead = Task.Run(() => { foreach (var size in sizes) fonts.RasterizeAhead(size * scale); });
            }
            if (frame == 1)
            {
                // The first frame compiled the GL's shaders; the sounds made next should not sit on top of its compiler.
                CompilerCode.Release();
                FirstFrameShown?.Invoke();
            }
            TidyAfterLoad();
            if (frame == 60) steadyFrom = watch.Elapsed;
            if (frame % HousekeepingEvery == 0)
            {
                // A panel or effect seen for the first time may have brought some of the compiler back.
                CompilerCode.Release();
                Housekeeping?.Invoke();
            }
            if (last) break;
        }
        var total = watch.Elapsed;
        BlendedScreens = frame > 0 ? blended / frame : 0;
        RedrawnScreens = frame > 0 ? redrawn / frame : 0;
        var steady = frame > 120 ? $", {(frame - 60) / (total - steadyFrom).TotalSeconds:0.0} frames/s after the first 60" : "";
        Log.Line($"Ran {frame} frames in {total.TotalSeconds:0.00} s{steady}; {_textures.Paints} sprite paints, "
            + $"{_textures.Count} textures of {_textures.Bytes / (1 << 20)} MB, {GC.GetTotalMemory(false) / (1 << 20)} MB managed, "
            + $"{Environment.WorkingSet / (1 << 20)} MB resident (peak {PeakResident.Megabytes()} MB).");
        if (screenshot != null && !shotTaken && ScreenshotProblem == null)
            ScreenshotProblem = $"No screenshot: the game ended at frame {frame}, before frame {frames}.";
        return screenshot == null || shotTaken;
    }

    /// <summary>Called about every two seconds between frames (the store retries writes the disk refused).</summary>
    public Action? Housekeeping { get; set; }

    private const int HousekeepingEvery = 120;

    /// <summary>Why the screenshot asked for was not written, after <see cref="Run"/> returned false.</summary>
    public string? ScreenshotProblem { get; private set; }

    // The menus ask for 30 frames a second and every scene after keeps it; with smooth motion on, the window draws
    // at the display's rate (60 at least).
    private static int TargetFrameRate()
    {
        if (AppSettings.Get(Game.Progression.MainMenu.SmoothMotionSetting, "0") != "1") return GameTime.TargetFrameRate;
        var rate = Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor());
        return Math.Clamp(rate, 60, 240);
    }

    // Building a scene and painting its pictures leaves tens of megabytes of short-lived buffers behind, and so does
    // making a new font size. A few frames later (the pictures are on the GPU by then) one full, compacting
    // collection gives that memory back, after a scene load with the textures only the last scene drew. Both
    // happen while the player is looking at a scene's opening or a pop-up's; in play nothing is left that would
    // need one.
    private void TidyAfterLoad()
    {
        if (_tidyIn < 0 || _tidyIn-- > 0) return;
        if (_tidyTextures) _textures.ReleaseNotDrawnFor(TidyDelayFrames);
        _tidyTextures = false;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        NativeHeap.Trim();
        CompilerCode.Release();
    }

    // The first frame of each scene is logged with the time since launch: start-up speed shows in every log.
    private void NoteScene()
    {
        var scene = SceneManager.ActiveSceneName;
        if (!_scenesShown.Add(scene)) return;
        var goal = scene switch { GameScenes.FirstScene => " (goal: 350 ms)", SceneNames.MainMenu => " (goal: 1300 ms)", _ => "" };
        Log.Line($"Scene \"{scene}\" on screen {(DateTime.Now - _launched).TotalMilliseconds:0} ms after launch{goal}.");
    }

    // The game's clock, and when on it the first scene was started (before the window was open).
    private readonly SystemClock _clock = new();
    private double? _startedAt;

    // What the next scene's text needs, made on a worker (see PicturesAhead).
    private FontSet? _fonts;
    private Task? _glyphsAhead;

    /// <summary>Releases textures and fonts and closes the window.</summary>
    public void Dispose()
    {
        if (!_open) return;
        _glyphsAhead?.Wait();
        if (_renderer != null) _renderer.Dispose();
        else _textures.Dispose();
        _renderer = null;
        Raylib.CloseWindow();
        _open = false;
    }
}
