namespace Ladrune.App.Onboarding;

/// <summary>The page dots of a board of up to six pages: the dot of the page on show, and no other.</summary>
sealed class Step2 : Behaviour
{
    /// <summary>Entries 0 to 4 must exist; entry 5 may.</summary>
    public required Widget[] Steps { get; init; }

    /// <summary>One dot for each page; dots 3 to 6 may be left out.</summary>
    public required Widget?[] Bolitas { get; init; }

    protected override void Start()
    {
        Bolitas[0]!.Active = true;
        Bolitas[1]!.Active = false;
    }

    protected override void Update()
    {
        for (var k = 0; k < Math.Min(6, Steps.Length); k++)
        {
            if (!Steps[k].Active)
                continue;
            foreach (var (index, dot) in Bolitas.Index())
            {
                if (dot is not null)
                    dot.Active = index == k;
            }
        }
    }
}
