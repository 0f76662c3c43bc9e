using CounterRush.Engine;
using CounterRush.Game.Art;
using CounterRush.Game.Play;
using CounterRush.Game.Presentation;

namespace CounterRush.Game.Scenes;

/// <summary>
/// Customer templates: child 0 the order bubble, child 1 the body ("Globe", "face", "J_arm_right", "J_arm_left"),
/// child 2 the tip label with its "CoinTip" animation, then the patience bar and the like thumb.
/// </summary>
public static class CustomerFactory
{
    // Behind the counter, which is drawn on the kitchen's layer under the kitchen's own pieces.
    public const string BodyLayer = "Default";
    public const int BubbleOrder = 20;

    /// <summary>What differs between the shops' customers.</summary>
    public sealed record Style(float BarHeightScale, float BubbleArtScaleX);

    public static readonly Style Burger = new(1f, 0.72f);
    public static readonly Style Donut = new(1.22f, 0.72f);
    // The pizza shop widens the bubble by 1.9 at run time; the art is drawn narrower to come out a little wider.
    public static readonly Style Pizza = new(1.354f, 0.42f);

    /// <summary>The reward icons and the counters they fly to, shared by all templates of a scene.</summary>
    public sealed record Rewards(GameObject Coin, GameObject Like, GameObject Dish, GameObject CoinScore);

    public static GameObject Build(string name, int person, Style style, Rewards rewards, Action<TheCustomerController> products)
    {
        var root = GameObject.Template(name);
        var c = new TheCustomerController();

        // 0: the order bubble.
        var frame = GameObject.Child(root, "customerFrame");
        frame.Transform.LocalPosition = new Vector3(1.65f, 1.25f, -0.05f);
        var frameRenderer = frame.AddComponent<SpriteRenderer>();
        frameRenderer.SortingLayer = TheCustomerController.IconSortingLayer;
        frameRenderer.SortingOrder = BubbleOrder;
        var pop = frame.AddComponent<ScaleUpPopUp>();
        pop.objectType = OBJECTTYPE.customerRequiremtnsContainer;
        pop.animateAfterTime = 0.05f;
        var art = Sprite(frame, "BubbleArt", CustomerArt.OrderBubble, TheCustomerController.IconSortingLayer, BubbleOrder);
        art.Transform.LocalScale = new Vector3(style.BubbleArtScaleX, 1.5f, 1f);
        art.Transform.LocalPosition = new Vector3(-0.05f, 0.02f, 0f);
        GameObject.Child(GameObject.Child(frame, "Holder"), "Anchor");

        // 1: the body, drawn by parts so that faces and arms can move.
        var body = GameObject.Child(root, "Body");
        body.Transform.LocalPosition = new Vector3(0f, -0.72f, 0f);
        Sprite(body, "Legs", CustomerArt.Legs(person), BodyLayer, 1).Transform.LocalPosition = (Vector3)CustomerArt.LegsOffset;
        var globe = GameObject.Child(body, "Globe");
        Sprite(globe, "Torso", CustomerArt.Body(person), BodyLayer, 2);
        var face = GameObject.Child(body, "face");
        face.Transform.LocalPosition = (Vector3)CustomerArt.HeadOffset;
        foreach (var mood in Enum.GetValues<Mood>())
            Sprite(face, mood.ToString(), CustomerArt.Head(person, mood), BodyLayer, 5).SetActive(mood == Mood.Calm);
        Arm(body, "J_arm_right", CustomerArt.RightArm(person), CustomerArt.RightShoulder);
        Arm(body, "J_arm_left", CustomerArt.LeftArm(person), CustomerArt.LeftShoulder);

        // 2: the tip label the lights boost shows.
        var tip = GameObject.Child(root, "TipLabel");
        tip.Transform.LocalPosition = new Vector3(0f, 1.9f, -0.1f);
        var tipText = GameObject.Child(tip, "Text");
        Sprite(tipText, "Backing", CustomerArt.TipBacking, "Top", 0);
        var label = tipText.AddComponent<TextMesh>();
        label.Text = "+0";
        label.Size = 0.36f;
        label.Color = UiPalette.Outline;
        label.SortingLayer = "Top";
        label.SortingOrder = 1;
        tipText.SetActive(false);
        tip.AddComponent<Animator>().Controller = CustomerAnimations.TipController;

        // The patience bar, upright beside the bubble.
        var holder = GameObject.Child(root, "BarHolder");
        holder.Transform.LocalPosition = new Vector3(2.8f, 1.5f, -0.05f);
        holder.Transform.LocalScale = new Vector3(1f, style.BarHeightScale, 1f);
        var back = Sprite(holder, "WaitingBarBG", CustomerArt.PatienceBarBack, TheCustomerController.IconSortingLayer, BubbleOrder);
        var barGo = GameObject.Child(holder, "WaitingBar");
        var bar = barGo.AddComponent<MeshRenderer>();
        bar.Shape = CustomerArt.PatienceBarFill;
        bar.Material = new Material("PatienceBar");
        bar.Material.Color = new Color(84 / 255f, 204 / 255f, 17 / 255f);
        bar.SortingLayer = TheCustomerController.IconSortingLayer;
        bar.SortingOrder = BubbleOrder + 1;

        var thumb = Sprite(root, "LikeThumb", CustomerArt.LikeThumb, TheCustomerController.IconSortingLayer, BubbleOrder);
        thumb.Transform.LocalPosition = new Vector3(0.7f, 2.45f, -0.05f);
        thumb.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);

        var anchor = GameObject.Child(root, "framePosition");
        // The icons sit in the middle of the bubble's round part, above its tail.
        anchor.Transform.LocalPosition = frame.Transform.LocalPosition + new Vector3(-0.05f, 0.245f, 0f);

        c.framePosition = anchor;
        c.customerFrame = frame;
        c.waitingBarBG = back;
        c.waitingBarUI = barGo;
        c.likeThumb = thumb;
        c.coinImg = rewards.Coin;
        c.likeImg = rewards.Like;
        c.dishImg = rewards.Dish;
        c.coinScore = rewards.CoinScore;
        products(c);
        root.AddComponent(c);
        root.AddComponent<Animator>().Controller = CustomerAnimations.Controller;
        return root;
    }

    private static void Arm(GameObject body, string name, Sprite sprite, Vector2 shoulder)
    {
        var joint = GameObject.Child(body, name);
        joint.Transform.LocalPosition = (Vector3)shoulder;
        Sprite(joint, "Arm", sprite, BodyLayer, 3);
    }

    private static GameObject Sprite(GameObject parent, string name, Sprite sprite, string layer, int order)
    {
        var go = GameObject.Child(parent, name);
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = layer;
        r.SortingOrder = order;
        return go;
    }

    /// <summary>A world icon template (coin, like, dish) that flies to a counter.</summary>
    public static GameObject Icon(string name, Sprite sprite, string tag = "Untagged")
    {
        var go = GameObject.Template(name);
        go.Tag = tag;
        var r = go.AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.SortingLayer = "Top";
        r.SortingOrder = 50;
        return go;
    }
}
