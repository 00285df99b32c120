namespace Ladrune.Ladder.Editor;

/// <summary>What loading a program needs of the editor's list of rungs.</summary>
interface IRungList
{
    /// <summary>The index of the last shown rung.</summary>
    int NoDeRenglon { get; }

    void AddFila();

    void RemoverFilaSaveSystem();
}
