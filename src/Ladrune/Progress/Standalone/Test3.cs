using Ladrune.App.Accounts;

namespace Ladrune.Progress.Standalone;

/// <summary>A test button's action: ten diamonds more in the record held in memory, which the next save of the record stores.</summary>
static class Test3
{
    public const int Amount = 10;

    public static void Click() => DBController.instance.Sum_Gems(Amount);
}
