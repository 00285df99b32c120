using Ladrune.App.Rankings;

namespace Ladrune.App.Menu;

/// <summary>The header, the first area's large card with the second's beside it, and a card for each of the others.</summary>
sealed class HomeMenu : Column
{
    /// <summary>In a window of the design's width or more every card fits in view; a narrower one scrolls, in fewer columns.</summary>
    const int MostColumns = 5, NarrowColumns = 4;
    const float Spacing = 20;

    readonly List<AreaEntry> others;
    readonly Grid grid;
    readonly Column cards;

    /// <param name="badges">What some cards carry on their corner.</param>
    public HomeMenu(Action<AreaOpener.Area> open, ScoreServiceManager scores, Dictionary<AreaOpener.Area, Widget> badges)
    {
        SmallCard Card(AreaEntry area)
        {
            var card = new SmallCard(area, open);
            if (badges.TryGetValue(area.Area, out var badge))
            {
                // Inside the card's rounded corner, which would cut it.
                badge.Position = new(-14, 14);
                card.Add(badge);
            }
            return card;
        }

        others = Areas.All.Skip(2).ToList();
        grid = new Grid(Math.Clamp(others.Count, 1, MostColumns))
        {
            Gap = Spacing,
            Children = { others.Select(Card) },
        };
        cards = new Column
        {
            Gap = Spacing,
            MaxWidth = 1360,
            Children =
            {
                new RewardBanner(scores),
                new Row
                {
                    Grow = 1,
                    Gap = Spacing,
                    ItemAlign = Align.Stretch,
                    Children = { new FeaturedCard(Areas.All[0], open) { Grow = 1 }, new SmallCard(Areas.All[1], open) { Width = 300 } },
                },
                grid,
            },
        };
        Add(new HomeHeader());
        Add(new ScrollView(cards) { Grow = 1, Padding = 24 });
    }

    protected override void Refresh()
    {
        var wide = World.Current.Ui.Size.X >= Ui.DesignSize.X;
        grid.Columns = Math.Clamp(others.Count, 1, wide ? MostColumns : NarrowColumns);
        cards.MaxHeight = wide && others.Count <= MostColumns ? 608 : float.PositiveInfinity;
        base.Refresh();
    }
}
