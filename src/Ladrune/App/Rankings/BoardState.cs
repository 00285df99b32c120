namespace Ladrune.App.Rankings;

/// <summary>How far the reading of a leaderboard or ranking has come.</summary>
enum BoardState
{
    Closed,
    Waiting,
    Open,
    Failed,
}
