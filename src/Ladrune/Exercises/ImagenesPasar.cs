using Ladrune.Look;

namespace Ladrune.Exercises;

/// <summary>A carousel of pictures that advances by itself, with a marker for each.</summary>
sealed class ImagenesPasar : Column
{
    /// <summary>However short the delay, a picture stays this many seconds once the carousel has advanced to it.</summary>
    const float Cooldown = 2;

    public ImagenesPasar(IReadOnlyList<Widget> imagenes, float delay)
    {
        Gap = 8;
        var pictures = Add(new Stack { Grow = 1 });
        foreach (var (index, picture) in imagenes.Index())
        {
            picture.When = () => Current_Image == index;
            pictures.Add(picture);
        }
        Add(new PageDots(imagenes.Count, () => Current_Image));
        Attach(new Advancing(this, imagenes.Count, delay));
    }

    public int Current_Image { get; private set; }

    sealed class Advancing(ImagenesPasar carousel, int count, float delay) : Behaviour
    {
        protected override void OnEnable() => Run(Advance());

        IEnumerable<Wait> Advance()
        {
            yield return Wait.Seconds(delay);
            while (true)
            {
                carousel.Current_Image = (carousel.Current_Image + 1) % count;
                yield return Wait.Seconds(Math.Max(delay, Cooldown));
            }
        }
    }
}
