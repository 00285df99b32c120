using Ladrune.Ladder.Editor.Operands;

namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>The mirror of a form of four fields, of which the first and the last each show something more.</summary>
sealed class AmpliarCasillasReg(TextInput[] Casillas, Text[] TextosLado, Widget Visible, Widget Visible2) : InputMirror(
    new(Casillas[0], TextosLado[0], Visible),
    new(Casillas[1], TextosLado[1]),
    new(Casillas[2], TextosLado[2]),
    new(Casillas[3], TextosLado[3], Visible2));
