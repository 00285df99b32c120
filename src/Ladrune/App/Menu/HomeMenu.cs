using Ladrune.App.Rankings;

namespace Ladrune.App.Menu;

/// <summary>The header, the first area's large card with the second's beside it, and a card for each of the others.</summary>
sealed class HomeMenu : Column
{
    const int MostColumns = 4;
    const float Spacing = 20;

    public HomeMenu(Action<AreaOpener.Area> open, ScoreServiceManager scores)
    {
        var others = Areas.All.Skip(2).ToList();
        Add(new HomeHeader());
        Add(new ScrollView(new Column
        {
            Gap = Spacing,
            MaxWidth = 1360,
            MaxHeight = others.Count > MostColumns ? float.PositiveInfinity : 608,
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
                new Grid(Math.Clamp(others.Count, 1, MostColumns))
                {
                    Gap = Spacing,
                    Children = { others.Select(area => new SmallCard(area, open)) },
                },
            },
        })
        { Grow = 1, Padding = 24 });
    }
}
