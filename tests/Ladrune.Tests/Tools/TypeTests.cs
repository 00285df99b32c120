using Ladrune.Learning.Tutorials;
using Ladrune.Tools.Play;
using Ladrune.Tools.Shots;

namespace Ladrune.Tests.Tools;

/// <summary>Every screen that the tours show can be read at the window sizes that a class uses, in both languages.</summary>
public class TypeTests
{
    const float Smallest = 12;

    static readonly (int Width, int Height)[] Windows = [(1024, 640), (1280, 720), (1920, 1080)];

    public static TheoryData<string> Tours => [.. ShotsCommand.Tours.Select(path => Path.GetFileName(path))];

    [Theory]
    [MemberData(nameof(Tours))]
    public void No_text_is_small_or_cut(string tour)
    {
        var faults = new List<string>();
        using var player = new Player
        {
            OnShot = (player, shot) => ShotsCommand.InBothLanguages(player, code =>
            {
                foreach (var (width, height) in Windows)
                {
                    // A step lets what depends on the window's size follow it, as the next frame would.
                    player.Ui.Resize(width, height);
                    player.Step();
                    player.Ui.Compose();
                    var where = $"{shot} at {width} x {height} ({code})";
                    var shown = player.Ui.Picture.Type.Where(text => !text.Letters.Intersect(text.Clip).IsEmpty).ToList();
                    var pixels = player.Ui.Scale;
                    faults.AddRange(shown.Where(text => text.Size * pixels < Smallest - 0.05f)
                        .Select(text => $"{where}: \"{text.Text}\" is {text.Size * pixels:0.0} px, drawn by {text.Owner.GetType().Name}"));
                    faults.AddRange(shown.Where(text => text.IsCut && !Scrolls(text.Owner))
                        .Select(text => $"{where}: \"{text.Text}\" is cut, drawn by {text.Owner.GetType().Name}"));
                    faults.AddRange(shown.Where(text => !Scrolls(text.Owner) && Band(text) is not null)
                        .Select(text => $"{where}: \"{text.Text}\" runs out of the {Band(text)!.GetType().Name} that holds it"));
                    faults.AddRange(Collisions(shown).Select(pair => $"{where}: \"{pair.Text}\" runs into \"{pair.Other}\""));
                    faults.AddRange(player.Ui.Picture.Flaws.Select(flaw => $"{where}: {flaw}"));
                    faults.AddRange(Guides(player).SelectMany(guide => guide.Hidden)
                        .Select(name => $"{where}: the guide's card covers \"{name}\", which its step is about"));
                    faults.AddRange(Guides(player).Where(guide => guide.ShowsEmpty)
                        .Select(guide => $"{where}: step {guide.Current} of {guide.Name} shows an empty card"));
                }
                player.Ui.Resize(1280, 720);
                player.Step();
            }),
        };
        player.PlayFile(ShotsCommand.Tours.Single(path => Path.GetFileName(path) == tour));
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    static IEnumerable<DialogueTutorial> Guides(Player player) =>
        player.Ui.Overlay.Children.OfType<DialogueTutorial>().Where(guide => guide.IsShown);

    /// <summary>
    /// The nearest filled widget around a text, a card or a band, if the text reaches out of it: cut by nothing, such a
    /// text spills over what lies beside it.
    /// </summary>
    static Widget? Band(DrawnText text)
    {
        var band = Lineage(text.Owner).Prepend(text.Owner).OfType<Widget>().FirstOrDefault(widget => widget.Background.A > 0);
        const float Grace = 1;
        var room = band?.ScreenBounds;
        return room is { } box && (text.Letters.X < box.X - Grace || text.Letters.Right > box.Right + Grace
            || text.Letters.Y < box.Y - Grace || text.Letters.Bottom > box.Bottom + Grace) ? band : null;
    }

    /// <summary>Texts of two things side by side, such as the cells of a rung, whose letters run into each other.</summary>
    static IEnumerable<(string Text, string Other)> Collisions(List<DrawnText> shown)
    {
        foreach (var side in shown.Where(text => text.Owner.Parent is not null).GroupBy(text => text.Owner.Parent))
        {
            var texts = side.ToList();
            for (var i = 0; i < texts.Count; i++)
            {
                for (var j = i + 1; j < texts.Count; j++)
                {
                    var (one, other) = (texts[i], texts[j]);
                    var both = one.Letters.Intersect(other.Letters);
                    // Half the height of the type keeps two lines set close from counting.
                    if (one.Owner != other.Owner && !both.IsEmpty && both.Width > 2 && both.Height > one.Letters.Height / 2)
                        yield return (one.Text, other.Text);
                }
            }
        }
    }

    /// <summary>What lies in a scrolled or paged widget may be cut by its edge.</summary>
    static bool Scrolls(Node node) => Lineage(node).OfType<Widget>().Any(widget => widget.Clips);

    static IEnumerable<Node> Lineage(Node node)
    {
        for (var parent = node.Parent; parent is not null; parent = parent.Parent)
            yield return parent;
    }
}
