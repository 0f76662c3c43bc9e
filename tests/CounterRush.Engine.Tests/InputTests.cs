/*
 * Checks how screen points reach colliders and buttons. Box puts square colliders into the world,
 * rays go through Physics.Raycast, and taps go through the host, so that a button lying over a
 * collider competes with it for the same touch. The last test fixes the camera's mapping that the
 * others rely on.
 */
using CounterRush.Engine;

namespace CounterRush.Engine.Tests;

// The class, not the folder namespace of the same name.
using Physics = CounterRush.Engine.Physics.Physics;

public class InputTests
{
    private static GameObject Box(string name, Vector3 pos, float size = 2f)
    {
        var go = new GameObject(name);
        go.Transform.Position = pos;
        go.AddComponent<BoxCollider>().Size = new Vector2(size, size);
        return go;
    }

    [Fact]
    public void The_nearest_collider_wins_and_inactive_or_disabled_ones_are_ignored()
    {
        _ = new HeadlessHost();
        // A smaller z is nearer: Hidden at -3 and Off at -2 would both beat Near at -1 if they
        // were not left out.
        var far = Box("Far", new Vector3(0, 0, 5));
        var near = Box("Near", new Vector3(0, 0, -1));
        var hidden = Box("Hidden", new Vector3(0, 0, -3));
        var off = Box("Off", new Vector3(0, 0, -2));
        hidden.SetActive(false);
        off.GetComponent<BoxCollider>()!.Enabled = false;
        var screen = Camera.WorldToScreen(Vector2.Zero);
        Assert.True(Physics.Raycast(screen, out var hit));
        Assert.Same(near, hit.GameObject);
        near.SetActive(false);
        Assert.True(Physics.Raycast(screen, out hit));
        Assert.Same(far, hit.GameObject);
        // The boxes reach only 1 unit from the centre, so a ray at (6, 3) misses Far as well.
        Assert.False(Physics.Raycast(Camera.WorldToScreen(new Vector2(6, 3)), out _));
    }

    [Fact]
    public void A_tap_on_a_button_clicks_it_and_does_not_reach_the_world_behind()
    {
        var host = new HeadlessHost();
        var worldTaps = 0;
        var box = Box("Station", Vector3.Zero, 4f);
        box.AddComponent<TapCounter>().OnTap = () => worldTaps++;
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var btnGo = GameObject.Child(canvas, "Pause");
        btnGo.AddComponent<UIRect>().Size = new Vector2(200, 200);
        btnGo.AddComponent<Image>();
        var clicks = 0;
        btnGo.AddComponent<Button>().Bind(() => clicks++);
        host.Step();
        Assert.True(host.Click("Pause"));
        Assert.Equal(1, clicks);
        Assert.Equal(0, worldTaps);
        // The tap is aimed at Station, but the button lies over that point and takes it: clicks
        // rises to 2 and the world count stays 0.
        Assert.True(host.Tap("Station"));
        Assert.Equal(0, worldTaps);
        Assert.Equal(2, clicks);
        btnGo.SetActive(false);
        Assert.True(host.Tap("Station"));
        Assert.Equal(1, worldTaps);
        Assert.False(host.Click("Pause"));
        Assert.Equal(2, clicks);
    }

    private sealed class TapCounter : Component
    {
        public Action? OnTap;
        protected override void Update()
        {
            // The touch must hit this very object; a tap on some other collider is not counted.
            if (Physics.TouchHit(out var hit) && hit.GameObject == GameObject) OnTap?.Invoke();
        }
    }

    [Fact]
    public void Camera_screen_and_world_points_map_both_ways()
    {
        _ = new HeadlessHost();
        Assert.Equal(new Vector2(960, 540), Camera.WorldToScreen(Vector2.Zero));
        var w = Camera.ScreenToWorld(new Vector2(0, 0));
        // The view is 10 units high and 16:9 wide, with y up in the world and down on the screen,
        // so the top left pixel is about (-8.89, 5). One unit is 540 / 5 = 108 pixels.
        Assert.Equal(-5f * 16f / 9f, w.X, 3);
        Assert.Equal(5f, w.Y, 3);
        var back = Camera.WorldToScreen(new Vector2(3.3f, -2.1f));
        var again = Camera.ScreenToWorld(back);
        Assert.Equal(3.3f, again.X, 3);
        Assert.Equal(-2.1f, again.Y, 3);
    }
}
