using Ladrune.Ladder.Cells;
using Ladrune.Plc;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder.Standalone;

sealed partial class Casilla10Solo
{
    bool output;
    bool stopwatchActive;

    /// <summary>The counter has acted on this rise of its rung.</summary>
    bool counted;

    TimerClock Clock => field ??= new(Preset, Acc);

    /// <summary>What the box decides in one tick leaves it in the next.</summary>
    protected override void RunAct()
    {
        Powered = TCExist ? A8() : A9();
        if (!TCExist)
        {
            step = Powered && output;
            output |= Powered;
            return;
        }
        step = output;
        if (elemento == TOF)
            RunOffDelay();
        else if (elemento.IsTimer)
            RunOnDelay();
        else if (elemento.IsCounter)
            RunCounter();
        // Texts are compared, so "5" and "5.0" differ. Without power the last result stands.
        if (Powered && (elemento == EQU || added == EQU))
            output = A.Text == B.Text;
        ShowAccumulators();
        if (Powered && added == OR)
            ShowComponents();
    }

    protected override void RunDesa()
    {
        Reset();
        ShowAccumulators();
        TakeRequests();
    }

    /// <summary>A TON drops with its rung; an RTO keeps both its time and its output.</summary>
    void RunOnDelay()
    {
        if (Powered)
        {
            if (stopwatchActive)
                Clock.Advance(worldoutlet.TickSeconds);
            (output, stopwatchActive) = (Clock.IsUp, !Clock.IsUp);
        }
        else if (elemento == TON)
        {
            (output, stopwatchActive) = (false, false);
            Clock.Set(0);
        }
    }

    /// <summary>On while the rung is true, and for the preset time afterwards.</summary>
    void RunOffDelay()
    {
        if (Powered)
            Clock.Set(0);
        else if (output)
            Clock.Advance(worldoutlet.TickSeconds);
        output = Powered || output && !Clock.IsUp;
    }

    /// <summary>A CTD counts from its preset to 0. A counter that is done stops counting and passes its rung's power.</summary>
    void RunCounter()
    {
        var done = Preset.IsNumber && (elemento == CTU ? Acc.Number >= Preset.Number : Acc.Number <= 0);
        if (Powered && !counted && !done)
            Acc.Number += elemento == CTU ? 1 : -1;
        (output, counted) = (Powered && done, Powered);
    }

    void Reset()
    {
        (step, Powered, output, stopwatchActive, counted) = (false, false, false, false, false);
        if (elemento == CTD)
            Acc.Number = Preset.Number;
        else
            Clock.Set(0);
    }

    void ShowAccumulators()
    {
        if (elemento != EQU && (!added.IsComparison || added == LIM))
            return;
        for (var i = 0; i < Tags.Count; i++)
        {
            Show(E2, A, Tags[i]);
            Show(E3, B, Tags[i]);
        }

        static void Show(LadderLabel tag, LadderLabel shown, (LadderLabel Name, LadderLabel Acc) box)
        {
            if (tag.Address.Kind == TagKind.Accumulator && tag.Address.BoxName == box.Name.Text)
                shown.Number = box.Acc.Number;
        }
    }

    void ShowComponents()
    {
        B.Number = Components.Bcomponent;
        if (Tags.Count > 0)
            Tags[0].Acc.Number = Components.Acomponent;
    }
}
