using System.Runtime.CompilerServices;
using static Ladrune.Ladder.CasillaElemento;

namespace Ladrune.Ladder;

/// <summary>The families of elements that share a cell, a record and an operand page.</summary>
static class ElementFamilies
{
    extension(CasillaElemento element)
    {
        public bool IsContact
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is INO or INC or IFU or IFD;
        }

        public bool IsCoil
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is ONO or ONC or OLT or OUL;
        }

        public bool IsTimer
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is TON or TOF or RTO;
        }

        public bool IsCounter
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is CTU or CTD;
        }

        public bool IsArithmetic
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is ADD or SUB or MUL or DIV or XPY;
        }

        /// <summary>The logic instructions with two sources.</summary>
        public bool IsGate
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is AND or OR or XOR;
        }

        /// <summary>The six comparisons of two operands, and LIM.</summary>
        public bool IsComparison
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is EQU or NEQ or LES or LEQ or GRT or GEQ or LIM;
        }

        /// <summary>The box instructions that end a rung, leaving no room for a coil.</summary>
        public bool TakesCoilSlot
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element.IsArithmetic || element.IsGate || element is NOT or MOV or COP or CLR or FLL;
        }

        /// <summary>The box instructions that can be placed and saved but do nothing.</summary>
        public bool IsInert
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element is BSL or BSR;
        }

        /// <summary>The instructions that the box of column 10 can hold.</summary>
        public bool IsBox
        {
            [MethodImpl(MethodImplOptions.AggressiveInlining)]
            get => element.IsTimer || element.IsCounter || element.TakesCoilSlot || element.IsInert;
        }
    }
}
