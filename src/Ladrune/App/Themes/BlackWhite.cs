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
