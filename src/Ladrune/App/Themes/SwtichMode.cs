namespace Ladrune.App.Themes;

/// <summary>Plays a change of look each time it is shown: first the other look, then the current one for good.</summary>
sealed class SwtichMode(Node light, Node dark) : Behaviour
{
    const double Length = 1.6;

    protected override void OnEnable()
    {
        var isDark = Menus_Mode_Manager.instance.Is_White_Mode != 0;
        Show(!isDark);
        After(Length, () => Show(isDark));
    }

    void Show(bool darkLook) => (light.Active, dark.Active) = (!darkLook, darkLook);
}
