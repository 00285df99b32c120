using Ladrune.App.Accounts;

namespace Ladrune.App.Onboarding;

/// <summary>What both introduction boards share: their pages, one shown at a time, and who may open them.</summary>
abstract class Board : Behaviour
{
    /// <summary>The board's whole screen.</summary>
    public required Widget canvasTurorial { get; init; }

    public required Widget[] partes { get; init; }

    /// <summary>The page on show, from 0.</summary>
    public int part { get; set; }

    public required Widget botonAtras { get; init; }

    public required Widget saltar { get; init; }

    public required Widget botonContinuar { get; init; }

    public required Widget botonIniciar { get; init; }

    protected int Last => partes.Length - 1;

    /// <summary>Whether any of the account's e-mail and name is known, as after a sign-in or the guest's entry.</summary>
    protected static bool AccountKnown => DBController.instance is { } db && (db.Correo != "" || db.Usuario != "");

    /// <summary>Shows page k alone. The board is then on that page, so that going on or back starts from it.</summary>
    protected void Tuto(int k)
    {
        HideAll();
        part = k;
        partes[k].Active = true;
    }

    /// <summary>On to the next page, or from the last one out of the board. True if a page is on show after it.</summary>
    protected bool TurnForward()
    {
        HideAll();
        if (part == Last)
        {
            Node.Active = false;
            return false;
        }
        part++;
        partes[part].Active = true;
        return true;
    }

    /// <summary>Back a page; the first stays.</summary>
    protected void TurnBack()
    {
        HideAll();
        if (part > 0)
            part--;
        partes[part].Active = true;
    }

    protected void HideAll()
    {
        foreach (var page in partes)
            page.Active = false;
    }
}
