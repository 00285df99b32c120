using Ladrune.App.Themes;
using Ladrune.Services;

namespace Ladrune.App.Standalone;

/// <summary>A development aid that logs every shown button that reports itself as one of the home menu's.</summary>
sealed class BuscarBtnsInicio : Behaviour
{
    protected override void Start()
    {
        foreach (var button in World.Root.Subtree().OfType<Button>().Where(button => button.IsShown))
        {
            if (button.OnClick?.GetInvocationList().Contains((Action)Change_Type.BtnsInicio) == true)
                World.Get<Log>().Warn($"El botón {button.Name} está llamando al método BtnsInicio.");
        }
    }
}
