namespace Ladrune.Progress.Bonus;

/// <summary>The kind of a reward. Either is paid in diamonds.</summary>
enum TipoRecompensa
{
    Gemas = 0,
    Estrellas = 1,
}

readonly record struct Reward(TipoRecompensa Tipo, int Cantidad);

/// <summary>A reward table: one entry for each day of a board.</summary>
sealed class BaseDatos(params Reward[] rewards)
{
    public static BaseDatos Week { get; } =
        new([.. new[] { 10, 15, 20, 30, 40, 60, 100 }.Select(amount => new Reward(TipoRecompensa.Gemas, amount))]);

    public int rewardsCount => rewards.Length;

    public IEnumerable<int> Amounts => rewards.Select(reward => reward.Cantidad);

    public Reward GetReward(int index) => rewards[index];
}
