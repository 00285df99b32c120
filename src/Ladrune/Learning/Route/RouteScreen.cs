/*
 * Keeps a course map, a slider, two title labels and a lesson list in step with one value, the
 * map's scroll position. The slider writes that position to the map; when the map reports a
 * change, Follow copies the position back to the slider and renames both titles. The lesson list
 * works out its course from the same position at the moment it is opened. Listening and the
 * first-visit tutorial begin when the screen is shown, not when it is built.
 */
using Ladrune.Feedback;
using Ladrune.Learning.Lessons;
using Ladrune.Learning.Scroll;
using Ladrune.Learning.Tutorials;
using Ladrune.Look;

namespace Ladrune.Learning.Route;

/// <summary>
/// The learning route: the map of the six courses, the title of the course at its left edge, the course chooser, the
/// lesson list of that course, and the learning scroll.
/// </summary>
sealed class RouteScreen : Column
{
    readonly RouteMap map;
    readonly SVContentIdentifier title;
    readonly EncuestaGeneral feedback = new();
    readonly Slider bar = new() { Name = "route-scroll", Grow = 1 };

    public RouteScreen(Action? back)
    {
        var courses = LessonLibrary.Instance.Courses;
        var panel = new PanelBotonesRuta(this);
        map = new RouteMap(courses, panel) { Grow = 1 };
        var chooser = new PanelCursosRuta(map, courses);
        var heading = new Heading(new Text()) { Color = Color.White, Grow = 1, MaxLines = 1, Name = "route-title" };
        var banner = new Label(new Text()) { Font = Fonts.Subheading, Color = Colors.Action, Grow = 1, MaxLines = 1 };
        // Both labels get the same course title. The feedback button reads the heading's text when
        // pressed, so it names the course then in view.
        title = new SVContentIdentifier(map, heading, banner);
        Children.Add(
        [
            new TopBar(back)
            {
                Children =
                {
                    heading,
                    new OpinarButton("route-feedback", () => feedback.OpenIn(() => feedback.Ruta(heading.Text))),
                    new BarButton(("Pergamino", "Learning scroll"), () => new ScrollScreen(ScrollAprendizaje.Instance).Open())
                    {
                        Name = "learning-scroll",
                        Icon = Icons.Forward,
                    },
                    new BarButton(("Cursos", "Courses"), chooser.Open) { Name = "courses", Icon = Icons.Down },
                },
            },
            new Row
            {
                Background = Colors.Card,
                Height = 52,
                Gap = 12,
                Padding = (Theme.Gutter, 0),
                Children =
                {
                    banner,
                    new SoftButton(("Lecciones del curso", "The course's lessons"), OpenLessons) { Name = "lessons" },
                },
            },
            map,
            new Row { Height = 40, Padding = (Theme.Gutter, 0), Background = Colors.Card, Children = { bar } },
        ]);
        bar.OnChanged = value => map.Scroll = value;
        // The first time on this device, the mascot explains the route.
        DialogueTutorial? tutorial = null;
        Attach(new Hooks
        {
            Shown = hooks =>
            {
                hooks.Listen(map.OnValueChanged, _ => Follow());
                // Listening reports only later changes, so the slider and titles are set once here
                // from the position the map already has.
                Follow();
                // Whether a tutorial is open is asked when the deferred call runs. If one is, the
                // variable stays null and hiding this screen leaves that tutorial alone.
                hooks.After(0, () => tutorial = Activador_Tutoriales.IsOpen(Activador_Tutoriales.Route)
                    ? null
                    : Activador_Tutoriales.Leer_Tutorial_Ruta());
            },
            Hidden = () => tutorial?.Destroy(),
        });
    }

    public RouteMap Map => map;

    void Follow()
    {
        bar.Value = map.Scroll;
        title.ChangeText();
    }

    void OpenLessons()
    {
        // The index relies on the library's courses standing in the order of the limits: a
        // position of 0.5 is above 0.4716117 but not above 0.633393, which gives index 3.
        var course = LessonLibrary.Instance.Courses[SVContentIdentifier.CourseAt(map.Scroll)];
        new LessonListScreen(course).Open();
    }
}
