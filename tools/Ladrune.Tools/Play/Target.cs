namespace Ladrune.Tools.Play;

/// <summary>Something to point at: what shows a "quoted text", or the node with a name.</summary>
readonly record struct Target(string Key, bool IsText)
{
    public static Target Parse(string word) => new(word.Trim('"'), word.StartsWith('"'));

    /// <summary>Where in the window the pointer reaches it. A whole text is preferred to a part of one.</summary>
    public Vector2 Locate(Player player)
    {
        var key = Key;
        var texts = player.ShownTexts().Reverse().ToList();
        var places = IsText
            ? texts.Where(shown => shown.Text.Contains(key, StringComparison.Ordinal)).OrderBy(shown => shown.Text != key)
                .Select(shown => (Node: shown.Owner, Point: shown.Bounds.Center))
            : Named(player).Select(node => (Node: node, Point: CenterOf(node)));
        var found = false;
        foreach (var (node, point) in places)
        {
            found = true;
            if (player.Ui.WidgetAt(point) is var hit && Reaches(hit, node, point))
                return point;
        }
        throw new PlayException(found ? "it is covered or out of view" : "nothing like that is shown");
    }

    /// <summary>
    /// Turns the wheel over each scroller that holds the target until the target is in view, as a learner does before
    /// clicking something below the fold. What is in view already, or in no scroller, is left as it is.
    /// </summary>
    public void ScrollIntoView(Player player)
    {
        Widget widget;
        try
        {
            widget = Find(player);
        }
        catch (PlayException)
        {
            return;
        }
        var scrollers = new List<ScrollView>();
        for (var outer = widget.Parent?.Closest<ScrollView>(); outer is not null; outer = outer.Parent?.Closest<ScrollView>())
            scrollers.Add(outer);
        // The outer scroller first, so that the inner one is in view when its own wheel is turned.
        foreach (var scroller in Enumerable.Reverse(scrollers))
        {
            for (var turns = 0; turns < 200; turns++)
            {
                player.Ui.Layout();
                var (view, bounds) = (scroller.ScreenBounds, widget.ScreenBounds);
                var notches = bounds.Y < view.Y - 0.5f ? -1 : bounds.Bottom > view.Bottom + 0.5f && bounds.Y > view.Y + 0.5f ? 1 : 0;
                var before = scroller.Offset;
                if (notches == 0)
                    break;
                player.Ui.Pointer.Move(view.Center);
                player.Ui.Pointer.Wheel(notches);
                player.Step();
                if (scroller.Offset == before)
                    break;
            }
        }
    }

    /// <summary>The shown widget itself, in view or not.</summary>
    public Widget Find(Player player)
    {
        var key = Key;
        player.Ui.Layout();
        var widgets = IsText
            ? player.World.Root.Subtree().Where(node => node.IsShown && TextOf(node).Contains(key, StringComparison.Ordinal))
                .OrderBy(node => TextOf(node) == key)
            : Named(player).Reverse();
        return widgets.OfType<Widget>().LastOrDefault() ?? throw new PlayException("nothing like that is shown");
    }

    static string TextOf(Node node) => ((node as Label)?.Text ?? (node as Button)?.Text ?? default).ToString();

    static Vector2 CenterOf(Node node) => node switch
    {
        Widget widget => widget.ScreenBounds.Center,
        _ when node.Closest<Stage>() is { } stage => Vector2.Transform(node.WorldPosition, stage.View * stage.ScreenMatrix),
        _ => throw new PlayException("it has no place in the window"),
    };

    /// <summary>The pointer lands on the node, on a part of it, or, where the node lets it through, on what holds it.</summary>
    static bool Reaches(Widget? hit, Node node, Vector2 point)
    {
        for (var outer = node.Closest<Widget>(); outer is not null; outer = outer.Parent as Widget)
        {
            if ((outer.Clips || outer.Parent is not Widget) && !outer.ScreenBounds.Contains(point))
                return false;
        }
        return hit is null ? node is not Control : hit.IsWithin(node) || (node is not Control && node.IsWithin(hit));
    }

    IEnumerable<Node> Named(Player player)
    {
        var key = Key;
        return player.World.Root.Subtree().Where(node => node.IsShown && node.Name == key).Reverse();
    }
}
