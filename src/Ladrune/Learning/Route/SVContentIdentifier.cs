namespace Ladrune.Learning.Route;

/// <summary>Names the course under the map's position in every title label given it.</summary>
sealed class SVContentIdentifier(RouteMap map, params Label[] labels)
{
    /// <summary>The positions beyond which each course after the first is the one shown, in the order of the courses.</summary>
    public static readonly double[] Limits = [0, 0.03258401, 0.08065263, 0.4716117, 0.633393, 0.8261484];

    static readonly Text[] Titles =
    [
        ("Ruta Conexión PLC", "PLC Connections Route"),
        ("Ruta Ladrune", "Ladrune Route"),
        ("Ruta Ejercicios PLC", "PLC Exercises Route"),
        ("Ruta Allen Bradley", "Allen Bradley Route"),
        ("Ruta Siemens", "Siemens Route"),
        ("Ruta Drives", "Drives Route"),
    ];

    /// <summary>The course at a position: the last whose limit it is strictly above, compared in double precision.</summary>
    public static int CourseAt(float position)
    {
        var wide = (double)position;
        for (var course = Limits.Length - 1; course > 0; course--)
        {
            if (wide > Limits[course])
                return course;
        }
        return 0;
    }

    public static Text TitleAt(float position) => Titles[CourseAt(position)];

    public void ChangeText()
    {
        var title = TitleAt(map.Scroll);
        foreach (var label in labels)
            label.Text = title;
    }
}
