namespace Ladrune.Progress.Standalone;

/// <summary>Once a second, passes the sections' badges up to the news and the general one. It never hides a badge.</summary>
/// <param name="sections">The badges of the news' own sections: update notes, winners and questions.</param>
sealed class Noty_Kestrova(Node general, Node noticias, Node videos, params Node[] sections) : Behaviour
{
    protected override void OnEnable() => Run(Watch());

    IEnumerable<Wait> Watch()
    {
        while (true)
        {
            noticias.Active |= sections.Any(section => section.Active);
            general.Active |= noticias.Active || videos.Active;
            yield return Wait.Seconds(1);
        }
    }
}
