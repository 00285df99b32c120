using Ladrune.App.Accounts;

namespace Ladrune.App.Menu;

/// <summary>The current user's name, on one line.</summary>
sealed class NameDetector : Label
{
    public NameDetector() : base(() => DBController.instance.Usuario) => MaxLines = 1;
}
