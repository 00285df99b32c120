namespace Ladrune.Engine;

/// <summary>The window's contents: its layers, their layout, the pointer and keyboard, and each frame's picture.</summary>
public sealed class Ui
{
    /// <summary>The size that screens are laid out for. A window of another shape has more room in one direction.</summary>
    public static readonly Vector2 DesignSize = new(1280, 720);

    /// <summary>
    /// The least room that screens are laid out in. A window down to this size gets its pixels one to a unit, so the
    /// type keeps its size and the layout gives way; only a smaller one is drawn smaller.
    /// </summary>
    public static readonly Vector2 LeastSize = new(1024, 640);

    readonly Painter painter = new();
    DisplayList previous = new();

    internal Ui(Node root)
    {
        var room = new Widget();
        var scenes = new Column { Children = { room, SceneLayer } };
        SceneLayer.Grow = 1;
        Banner.AlignY = Align.Start;
        Screen = root.Add(new Layers(Banner, room) { Children = { scenes, DialogLayer, Banner, Overlay, DragLayer } });
        Pointer = new(this);
        Keyboard = new(this);
    }

    public Skin Skin { get; set; } = Skin.Plain;

    /// <summary>In layout units.</summary>
    public Vector2 Size { get; private set; } = DesignSize;

    /// <summary>Pixels to a layout unit.</summary>
    public float Scale { get; private set; } = 1;

    public Widget Screen { get; }

    /// <summary>In front of every scene and dialog, and outliving them.</summary>
    public Widget Overlay { get; } = new Stack();

    /// <summary>
    /// Across the top of the window, above the scene, which makes room for what it holds rather than lie under it; a dialog
    /// stands below it where there is room. So a notice there covers no control. It is drawn in front of every dialog, so
    /// that one too tall to stand below it neither hides nor dims the notice.
    /// </summary>
    public Widget Banner { get; } = new Column();

    /// <summary>The room that scenes have, in layout units: the window's, less the banner's at the last layout.</summary>
    public Vector2 SceneSize => Size - new Vector2(0, Banner.Frame.Height);

    public Pointer Pointer { get; }

    public Keyboard Keyboard { get; }

    /// <summary>Raised after each <see cref="Compose"/>, when every widget shown has been painted where it is.</summary>
    public Signal Composed { get; } = new();

    /// <summary>What <see cref="Compose"/> last drew.</summary>
    public DisplayList Picture { get; private set; } = new();

    internal Widget SceneLayer { get; } = new Stack();

    internal Widget DialogLayer { get; } = new Stack();

    /// <summary>How many dialogs are open, one in front of another.</summary>
    public int OpenDialogs => DialogLayer.Children.Count;

    /// <summary>The dialog in front of the others, if any is open.</summary>
    public Node? FrontDialog => DialogLayer.Children.LastOrDefault();

    internal DragLayer DragLayer { get; } = new();

    public void Resize(int pixelWidth, int pixelHeight)
    {
        var pixels = new Vector2(Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        var scale = Math.Min(pixels.X / DesignSize.X, pixels.Y / DesignSize.Y);
        Scale = scale >= 1 ? scale : Math.Min(1, Math.Min(pixels.X / LeastSize.X, pixels.Y / LeastSize.Y));
        Size = pixels / Scale;
    }

    /// <summary>Brings every widget's frame up to date.</summary>
    public void Layout() => World.Current.Guard(static ui =>
    {
        ui.Screen.RefreshTree();
        ui.Screen.Place(new(0, 0, ui.Size.X, ui.Size.Y));
    }, this);

    /// <summary>Lays out and records the frame into <see cref="Picture"/>. False if it looks just like the one before.</summary>
    public bool Compose()
    {
        (previous, Picture) = (Picture, previous);
        Record(Picture);
        Composed.Raise();
        return !Picture.SameAs(previous);
    }

    /// <summary>The window as a PNG file.</summary>
    public byte[] Capture()
    {
        var list = new DisplayList();
        Record(list);
        return Renderer.ToPng(list, Scale);
    }

    /// <summary>The widget that a press at this point would land on.</summary>
    public Widget? WidgetAt(Vector2 point) => Screen.HitTest(point);

    internal void CloseDialogs()
    {
        foreach (var dialog in DialogLayer.Children.ToList())
            dialog.Detach();
    }

    void Record(DisplayList list)
    {
        Layout();
        Pointer.FindHovered();
        painter.Begin(list, Size);
        painter.Fill(new Rect(0, 0, Size.X, Size.Y).Inset(-1), Skin.Page);
        painter.Draw(Screen);
    }

    /// <summary>
    /// The window's layers, drawn in order. The banner is laid out before the others, as the scene makes room for it and a
    /// dialog stands below it, though it is drawn in front of the dialogs.
    /// </summary>
    sealed class Layers(Widget banner, Widget room) : Stack
    {
        protected override void Arrange(Rect inside)
        {
            banner.Place(inside);
            room.Height = banner.Frame.Height;
            foreach (var child in Items)
            {
                if (child != banner)
                    child.Place(inside);
            }
        }
    }
}
