namespace Ladrune.Ladder.Editor.Standalone;

/// <summary>Places a marker of the ladder view at the height that suits so many rungs, of which so many are extended.</summary>
sealed class Increace : Behaviour
{
    const float MarkerX = 9.75f;
    const int MostRungs = 40;
    const float BeyondTheTable = 494.5f;

    /// <summary>One row for each number of rungs from 1, with an entry for each number of extended ones from 0.</summary>
    static readonly float[][] Heights =
    [
        [370.9f, 364.9f],
        [373.2f, 392.3f, 410.5f],
        [397.3f, 415.3f, 435.8f, 455.7f],
        [420.8f, 440.5f, 460.8f, 479.2f, 498.1f],
        [444.28f, 462.6f, 483.4f, 502.9f, 524, 544],
        [468.9f, 489.7f, 507.4f, 529.31f, 547.8f, 568, 587.6f],
        [494.5f, 511.1f, 531.9f, 550.9f, 571.4f, 592.5f, 609.9f, 631.67f],
        [518.7f, 537.4f, 556.2f, 576.4f, 596.7f, 616, 637.1f, 656.3f, 676],
        [542, 562, 581.2f, 601.1f, 621.8f, 640.8f, 662.5f, 681.2f, 701.5f, 721.2f],
        [568, 587.2f, 605.9f, 625.2f, 645.8f, 665.8f, 687.6f, 706.5f, 727, 745.3f, 765.6f],
        [589.4f, 610.4f, 631.7f, 653, 674.3f, 692.33f, 709.4f, 731.8f, 750.6f, 769.8f, 790.2f, 809.28f],
        [617, 635.3f, 657.6f, 675.9f, 697.3f, 715.3f, 737.4f, 756, 774.1f, 792.4f, 813.2f, 834.6f, 852],
        [640.9f, 662.2f, 681.7f, 698.5f, 718.7f, 737.3f, 760.3f, 778.5f, 797.6f, 818.5f, 837.1f, 857.4f, 876, 899],
        [662.8f, 684.1f, 705.4f, 723, 743.8f, 763.2f, 782.3f, 803.3f, 822, 843, 862.5f, 882, 900, 921.3f, 941.8f],
        [689, 708, 726.5f, 748.5f, 770.8f, 788, 808.4f, 829.5f, 847.5f, 868, 887.1f, 909, 931, 947.6f, 968.2f, 987.4f],
        [
            713, 734.3f, 753.8f, 774.7f, 798.3f, 814.2f, 830.9f, 853.6f, 873.5f, 890.7f, 914.6f, 932.4f, 951.1f, 974.1f,
            991, 1014.1f, 1030.7f,
        ],
        [
            739, 757.79f, 776.1f, 794.2f, 816.9f, 835.2f, 855.9f, 875, 893.9f, 914.5f, 934, 954.7f, 977.3f, 993.9f, 1014.1f,
            1033.7f, 1054.5f, 1073.9f,
        ],
        [
            763, 782, 801, 820, 839, 858, 877, 900, 919.5f, 940.2f, 958.1f, 979.2f, 997.4f, 1018.1f, 1038.3f, 1058.8f,
            1076.9f, 1097.2f, 1118,
        ],
        [
            784, 808, 827, 846, 865, 884, 903, 922, 941.8f, 966, 984.6f, 1004.5f, 1023.6f, 1041.7f, 1062.7f, 1080.9f,
            1100.8f, 1124, 1141, 1160,
        ],
        [
            811, 830, 849, 868, 887, 906, 925.6f, 947.6f, 967, 989.5f, 1008.2f, 1027.8f, 1046.7f, 1067.7f, 1086.1f, 1106.1f,
            1126.2f, 1148, 1167, 1187, 1205,
        ],
    ];

    /// <summary>Moves to the preset for f rungs with t extended. False, and no move, for a shape that has none.</summary>
    public bool IncrementarF(int f, int t)
    {
        if (f is < 1 or > MostRungs || t < 0 || t > (f > Heights.Length ? 0 : f))
            return false;
        Node.Position = new(MarkerX, f > Heights.Length ? BeyondTheTable : Heights[f - 1][t]);
        return true;
    }

    /// <summary>Moves by a formula of its own, which does not give the presets' heights.</summary>
    public void Incrementar(int fila, int t) => Node.Position = new(MarkerX, fila * 30.55f + t * 19);
}
