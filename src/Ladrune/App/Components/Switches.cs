using Ladrune.App.Themes;

namespace Ladrune.App.Components;

/// <summary>Shows one list of objects and hides another, together or one list at a time.</summary>
sealed class ClosePase(IReadOnlyList<Node> Prendido, IReadOnlyList<Node> Apagado)
{
    /// <summary>An object that is on both lists ends up hidden.</summary>
    public void CloseP()
    {
        Encender();
        Apagar();
    }

    public void Encender()
    {
        foreach (var node in Prendido)
            node.Active = true;
    }

    public void Apagar()
    {
        foreach (var node in Apagado)
            node.Active = false;
    }
}

/// <summary>Shows a menu on the first call and hides it on the next.</summary>
sealed class MenuAjuste
{
    bool abierto;

    public void OpenClose(Node menu) => menu.Active = abierto = !abierto;
}

/// <summary>Shows an object for as long as a button is held down.</summary>
sealed class ControlBoton(Button button, Node objetoAparecer) : Behaviour
{
    protected override void Awake()
    {
        button.OnPress += () => objetoAparecer.Active = true;
        button.OnRelease += () => objetoAparecer.Active = false;
    }
}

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
