using Ladrune.Look;
using Ladrune.Plc;

namespace Ladrune.Scenarios;

/// <summary>The run switch's two buttons, of which one shows at a time.</summary>
sealed class RunButton : Stack
{
    public RunButton()
    {
        var run = Run.Instance;
        Width = 120;
        Add(new TextButton(ButtonStyles.Go, ("Ejecutar", "Run"), run.Inicio)
        {
            Name = "run",
            Icon = Icons.Play,
            When = () => !run.Rn,
        });
        Add(new DangerButton(("Detener", "Stop"), run.Parar) { Name = "stop", Icon = Icons.Stop, When = () => run.Rn });
    }
}
