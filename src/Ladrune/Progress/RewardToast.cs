using Ladrune.Look;

namespace Ladrune.Progress;

/// <summary>What the learner is told once the store has answered a claim.</summary>
static class RewardToast
{
    public static void Experience(int points) => Toast.Show(($"+{points} de experiencia", $"+{points} experience"), seconds: 2);

    public static void NotSaved() => Toast.Show(
        ("No se pudo guardar tu recompensa. Inténtalo de nuevo.", "Your reward could not be saved. Try again."), failure: true);
}
