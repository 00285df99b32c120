using Ladrune.Services;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// Switches the lesson area between the layout of a first visit and that of a return, and keeps the badges on its tabs
/// until the area has been closed once on this device. Its arrays pair each Spanish object with its English one three
/// (or four, for the panels) places further on; a widget that speaks both languages stands in both places.
/// </summary>
sealed class KestrovaControl(Widget[] BotonesGrandes, Widget[] BotonesNormales, Widget[] Panel, Widget[] Notificacion)
{
    public IReadOnlyList<Widget> Notificacion => notificacion;

    readonly Widget[] notificacion = Notificacion;

    /// <summary>Written once the area has been closed, and never cleared.</summary>
    public const string FirstKey = "First";

    /// <summary>The visit flag as last read: 0 before the first close, 1 after it.</summary>
    public int Acceso { get; private set; }

    static Preferences Preferences => World.Current.Get<Preferences>();

    /// <summary>When the area is made.</summary>
    public void Start()
    {
        Acceso = Preferences.GetInt(FirstKey, 0);
        if (Acceso is 0 or 1)
            Show(notificacion, Acceso == 0, 0, 1, 2);
    }

    /// <summary>Shows the layout that fits the visit: the first one's, or the returning one's.</summary>
    public void OpenKestrova()
    {
        if (Acceso is not (0 or 1))
            return;
        var first = Acceso == 0;
        Show(BotonesGrandes, false, 0, 3);
        Show(BotonesGrandes, !first, 1, 4);
        Show(BotonesGrandes, first, 2, 5);
        Show(BotonesNormales, true, 0, 3);
        Show(BotonesNormales, first, 1, 4);
        Show(BotonesNormales, !first, 2, 5);
        Show(Panel, false, 0, 2, 4, 6);
        Show(Panel, !first, 1, 5);
        Show(Panel, first, 3, 7);
        Show(notificacion, false, 0, 1, 2);
    }

    /// <summary>Leaving the area: from now on it is a return, in this run and every later one.</summary>
    public void CloseKestrova()
    {
        Acceso = Preferences.GetInt(FirstKey, 1);
        Preferences.Set(FirstKey, 1);
        Preferences.Save();
    }

    static void Show(Widget[] objects, bool shown, params int[] places)
    {
        foreach (var place in places)
            objects[place].Active = shown;
    }
}
