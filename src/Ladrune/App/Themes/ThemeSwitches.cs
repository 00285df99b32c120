namespace Ladrune.App.Themes;

/// <summary>A panel that exists in both looks; the one that fits the theme flag is shown.</summary>
sealed class BlackWhite(Node light, Node dark)
{
    public void ApearElement()
    {
        var flag = Menus_Mode_Manager.instance.Is_White_Mode;
        if (flag is 0 or 1)
            (light.Active, dark.Active) = (flag == 0, flag == 1);
    }

    public void Desapear() => light.Active = dark.Active = false;
}

/// <summary>Starts a screen that exists in both looks in the one that fits the theme flag.</summary>
sealed class Login_Menu_Mode(Node canvas_white, Node canvas_black) : Behaviour
{
    protected override void Start() => new BlackWhite(canvas_white, canvas_black).ApearElement();
}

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
