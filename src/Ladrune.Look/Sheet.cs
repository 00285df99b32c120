namespace Ladrune.Look;

/// <summary>
/// A dialog that is a titled card with a close button. Fill its <see cref="Body"/>; a child that grows may scroll.
/// </summary>
class Sheet : Dialog
{
    public Sheet(Text title, float width = 480)
    {
        Title = new Heading(title) { Grow = 1 };
        Panel = Add(new Card
        {
            Width = width,
            Padding = new(24, 16, 24, 24),
            Children =
            {
                new Row
                {
                    MinHeight = Theme.ControlHeight,
                    Children = { Title, new IconButton("close", Icons.Close, Close) { When = () => Dismissible } },
                },
                Body,
            },
        });
    }

    public Label Title { get; }

    public Card Panel { get; }

    public Column Body { get; } = new() { Gap = 16, Grow = 1 };
}

/// <summary>A question with a way forward, named "confirm", and a way out, named "cancel".</summary>
sealed class Confirmation : Sheet
{
    public Confirmation(Text title, Text question, Text yes, Action onYes, bool dangerous = false) : base(title, 440)
    {
        Body.Add(new Label(question));
        Body.Add(new Row
        {
            Gap = 8,
            Justify = Align.End,
            Children =
            {
                new PlainButton(("Cancelar", "Cancel"), Close) { Name = "cancel" },
                new TextButton(dangerous ? ButtonStyles.Danger : ButtonStyles.Primary, yes, Accept)
                {
                    Name = "confirm",
                    IsDefault = true,
                },
            },
        });

        void Accept()
        {
            Close();
            onYes();
        }
    }
}
