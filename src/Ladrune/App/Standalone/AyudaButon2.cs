using Ladrune.App.Themes;

namespace Ladrune.App.Standalone;

/// <summary>Help pages and their buttons, chosen by name. It acts only in the look that it was made for.</summary>
sealed class AyudaButon2(IReadOnlyList<Node> partes, IReadOnlyList<Node> botones, int themeFlag = 0)
{
    public void ContinuarButton(string name) => ShowOnly(partes, name);

    public void ActivarButton(string name) => ShowOnly(botones, name);

    void ShowOnly(IReadOnlyList<Node> list, string name)
    {
        if (Menus_Mode_Manager.instance.Is_White_Mode != themeFlag)
            return;
        foreach (var node in list)
            node.Active = node.Name == name;
    }
}
