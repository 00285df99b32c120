using Ladrune.Services;

namespace Ladrune.Ladder.Standalone.Instructions;

/// <summary>A counter by itself. It counts each rise of its input, and stands still while it shows its preset.</summary>
sealed class Counter : Behaviour
{
    readonly Log log = World.Get<Log>();
    int direction = 1;
    int con;

    /// <summary>It has counted this rise.</summary>
    bool CTU;

    public LadderLabel Preset { get; } = new();

    public LadderLabel Acc { get; } = new("0");

    /// <summary>The count input. It starts on, which makes the first count.</summary>
    public bool C1 { get; set; } = true;

    /// <summary>It is done.</summary>
    public bool con1 { get; private set; }

    /// <summary>It counts up.</summary>
    public bool CU => direction > 0;

    public void Incremento() => direction = 1;

    public void Decremento() => direction = -1;

    protected override void Update()
    {
        Acc.Number = con;
        if (!con1)
        {
            if (C1 && !CTU)
                con += direction;
            CTU = C1;
        }
        con1 = Preset.Text == Acc.Text;
        if (con1)
            log.Debug($"Acción");
    }
}
