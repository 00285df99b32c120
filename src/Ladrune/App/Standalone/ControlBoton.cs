namespace Ladrune.App.Standalone;

/// <summary>Shows an object for as long as a button is held down.</summary>
sealed class ControlBoton(Button button, Node objetoAparecer) : Behaviour
{
    protected override void Awake()
    {
        button.OnPress += () => objetoAparecer.Active = true;
        button.OnRelease += () => objetoAparecer.Active = false;
    }
}
