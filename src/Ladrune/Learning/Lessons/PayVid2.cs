using Ladrune.Services;

namespace Ladrune.Learning.Lessons;

/// <summary>The "new" badge of the lesson area, shown until a lesson has been picked there once on this device.</summary>
sealed class PayVid2(Widget[] Torvane)
{
    public const string SeenKey = "Visto2";

    public int visto2 { get; private set; }

    static Preferences Preferences => World.Current.Get<Preferences>();

    /// <summary>When the area is made.</summary>
    public void Start()
    {
        visto2 = Preferences.GetInt(SeenKey, 0);
        if (visto2 == 0)
            Torvane[0].Active = true;
    }

    public void SeleccionVideo()
    {
        visto2 = 1;
        Preferences.Set(SeenKey, 1);
        Preferences.Save();
        Torvane[0].Active = false;
    }
}
