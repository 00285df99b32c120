namespace Ladrune.Engine;

/// <summary>One tab: its title, the page it shows, if any, and the name by which scripts click it.</summary>
public sealed record Tab(Text Title, Widget? Page = null, string Name = "");

/// <summary>A row of underlined titles over pages of which one shows at a time.</summary>
public class Tabs : Column
{
    readonly Stack pages = new() { Grow = 1 };
    readonly List<Tab> tabs = [];

    public Tabs(params IEnumerable<Tab> tabs)
    {
        Children.Add([Bar, pages]);
        foreach (var tab in tabs)
            AddTab(tab);
    }

    /// <summary>The row of titles; other things may be added at its end.</summary>
    public Row Bar { get; } = new();

    /// <summary>Setting it does not call <see cref="OnChanged"/>.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;

            // The old page is gone before the new one is enabled.
            foreach (var tab in tabs.Where((_, index) => index != value))
                tab.Page?.Active = false;
            tabs.ElementAtOrDefault(value)?.Page?.Active = true;
        }
    }

    public Action<int>? OnChanged { get; set; }

    /// <summary>Whether the titles keep their size when the bar is too narrow for them, which would cut the last ones off.</summary>
    public bool Tightens { get; init; }

    public void AddTab(Tab tab)
    {
        var index = tabs.Count;
        tabs.Add(tab);
        tab.Page?.Active = index == Selected;
        pages.Children.Add(tab.Page);
        Bar.Insert(index, new Title(this)
        {
            Name = tab.Name,
            Text = tab.Title,
            SelectedWhen = () => Selected == index,
            OnClick = () => Choose(index),
        });
    }

    /// <summary>Whether the titles close up is settled as the bar is laid out, so that no frame shows them too wide.</summary>
    protected override void Arrange(Rect inside)
    {
        if (Tightens)
        {
            var wanted = 0f;
            foreach (var child in Bar.Children)
            {
                if (child is Widget { Active: true } widget)
                    wanted += widget is Title title ? title.NormalWidth : widget.Measure(float.PositiveInfinity).X;
            }
            foreach (var title in Bar.Children.OfType<Title>())
                title.Fit(wanted > inside.Width);
        }
        base.Arrange(inside);
    }

    void Choose(int index)
    {
        if (index == Selected)
            return;
        Selected = index;
        OnChanged?.Invoke(index);
    }

    sealed class Title : Button
    {
        const float Spacing = 10;

        readonly Tabs tabs;
        readonly Font normal;

        public Title(Tabs tabs) : base(new(Color.Clear, Skin.Muted, Skin.Muted))
        {
            SelectedStyle = Style with { Ink = Skin.Accent };
            (this.tabs, normal) = (tabs, Font with { Size = Font.Size - 1 });
            (Height, Padding, Font) = (32, (Spacing, 0), normal);
        }

        public float NormalWidth => normal.Measure(Text.ToString()) + 2 * Spacing;

        /// <summary>In a bar that is too narrow, the titles close up and take the smallest type.</summary>
        public void Fit(bool tight) =>
            (Padding, Font) = tight ? ((Spacing / 2, 0), normal with { Size = 12 }) : ((Spacing, 0), normal);

        protected internal override void Paint(Painter painter)
        {
            base.Paint(painter);
            if (CurrentStyle == SelectedStyle)
                painter.Fill(new(4, Box.Bottom - 3, Box.Width - 8, 3), Skin.Accent, 1.5f);
        }
    }
}
