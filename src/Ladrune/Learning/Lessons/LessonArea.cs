/*
 * Builds the lesson screen in its constructor and afterwards mostly switches the Active flags of
 * widgets that already exist. There are two levels: ShowZone picks one of courses, tutorials and
 * tools, and ShowInCourses picks the selection, a course's lessons or the music inside the first.
 * Buttons that stand for an area call Go, which asks the main scene to open it, and Show turns an
 * area into the matching switch. Lesson lists are made later, by ShowCourse on a course's first
 * opening. Which course is on show is not stored; Shown reads it back from the Active flags.
 */
using Ladrune.App.Menu;
using Ladrune.App.Music;
using Ladrune.App.Onboarding;
using Ladrune.Learning.Scroll;
using Ladrune.Learning.Tutorials;
using Ladrune.Look;
using static Ladrune.App.Menu.AreaOpener;

namespace Ladrune.Learning.Lessons;

/// <summary>
/// The lesson area: the courses with their lesson lists and the music to study by, the tutorials, and the tools. It
/// greets a first visit otherwise than a return, and its tabs carry badges until it has been left once.
/// </summary>
sealed class LessonArea : Column
{
    const float SideWidth = 232;

    readonly Widget courses, tutorials, tools, selection, coursePanel, musicPanel, allCourses, side;
    /// <summary>
    /// Holds the lists made so far, one over another; ShowCourse leaves just one of them active.
    /// </summary>
    readonly Stack courseList = new() { Grow = 1 };
    /// <summary>
    /// Filled by ShowCourse as courses are opened. CourseEntry defines no equality of its own, so
    /// the key is the instance, which works because LessonLibrary keeps its entries once it has
    /// built them.
    /// </summary>
    readonly Dictionary<CourseEntry, LessonList> lists = [];
    readonly PayVid2 payVid2;

    /// <summary>
    /// The order of the steps matters. Reviews must be set before ToolsZone runs, since Review asks
    /// it for its counts at once, and Control before the top bar, whose tabs take their badges from
    /// it. The zones must exist before the tabs too, because Tab captures the widget it is given
    /// and not the field. Control and payVid2 start last, when their widgets are built.
    /// </summary>
    public LessonArea(Action back)
    {
        var library = LessonLibrary.Instance.Courses;
        var newBadge = new Label(("Nuevo", "New"))
        {
            Name = "lessons-new",
            Active = false,
            Font = Fonts.SmallStrong,
            Color = Color.White,
            Background = Colors.Stop,
            Radius = 10,
            Padding = (8, 2),
            AlignY = Align.Center,
        };
        payVid2 = new PayVid2([newBadge]);
        Reviews = new VideosManager(
            Sheets("ladrune"), Sheets("allen-bradley"), Sheets("siemens"),
            LessonSheet.Read(OnboardingFlow.ClipFiles[0]), LessonSheet.Read(OnboardingFlow.ClipFiles[2]),
            LessonSheet.Read(OnboardingFlow.ClipFiles[0]), LessonSheet.Read(OnboardingFlow.ClipFiles[2]));

        // The layouts of a first visit and of a return, and what both of them hide.
        var toAll = new SoftButton(("Todos los cursos", "All courses"), () => Go(Area.Curso_PLC)) { Name = "lessons-all", Icon = Icons.Back };
        var firstStart = new PrimaryButton(("Empezar por el primer curso", "Start with the first course"), () => ShowCourse(library[0]))
        {
            Name = "lessons-start",
            Icon = Icons.Play,
        };
        var toRoute = new PrimaryButton(("Abrir la ruta de aprendizaje", "Open the learning route"), () => Go(Area.Ruta))
        {
            Name = "lessons-route",
            Icon = Icons.Forward,
        };
        var grid = new Grid(3) { Gap = 12, Name = "lessons-courses-grid", Children = { library.Select(CourseCard) } };
        var tour = new SoftButton(("Ver el recorrido", "Take the tour"), () => Go(Area.Tutorial_Kestrova)) { Name = "lessons-tour", Icon = Icons.Help };
        var music = new SoftButton(("Música para estudiar", "Music to study by"), () => Go(Area.Curso_Musica))
        {
            Name = "lessons-music-shortcut",
            Icon = Icons.Play,
        };
        var welcome = Greeting("lessons-welcome", Mascot.Waving, ("Aquí empiezan tus lecciones", "Your lessons start here"),
            ("Cada curso tiene sus lecciones, con un examen corto al final de casi todas. Elige uno aquí o a la izquierda.",
                "Every course has its lessons, most of them with a short quiz at the end. Choose one here or on the left."),
            firstStart, tour);
        var again = Greeting("lessons-again", Mascot.Happy, ("Hola de nuevo", "Hello again"),
            ("Sigue con un curso, o mira en la ruta qué lección te toca.", "Carry on with a course, or see on the route which lesson comes next."),
            toRoute, music);
        // Starts hidden until a course is shown. Its heading falls back to the default text when
        // Shown is null, as it is while this panel is inactive.
        coursePanel = new Column
        {
            Grow = 1,
            Gap = 12,
            Active = false,
            Name = "lessons-course",
            Children = { new Row { Gap = 12, Children = { toAll, new Label(() => Shown?.Course.Sheet.Title ?? default) { Font = Fonts.Heading, Grow = 1, MaxLines = 1 } } }, courseList },
        };
        musicPanel = new Column
        {
            Grow = 1,
            Gap = 12,
            Active = false,
            Name = "lessons-music",
            Children =
            {
                new Heading(("Música para estudiar", "Music to study by")),
                new Note(("Suena mientras recorres Ladrune, y calla sola cuando abres una lección.",
                    "It plays while you go round Ladrune, and falls silent by itself when you open a lesson.")),
                Songs(),
            },
        };
        selection = new ScrollView(new Column
        {
            Gap = 16,
            Children =
            {
                welcome,
                again,
                new Row { Gap = 12, Children = { new Heading(("Cursos", "Courses")), newBadge } },
                grid,
            },
        })
        { Grow = 1, Name = "lessons-selection" };
        // The first three lists name their widgets twice in the same order, so a widget stands
        // again half a list further on: grid is at 0 and 3 of BotonesNormales, coursePanel at 0
        // and 4 of Panel. Notificacion is read by position: 0 is the home menu card's badge, 1 the
        // tutorials tab's and 2 the tools tab's, so its order must be kept.
        Control = new KestrovaControl(
            BotonesGrandes: [toAll, toRoute, firstStart, toAll, toRoute, firstStart],
            BotonesNormales: [grid, tour, music, grid, tour, music],
            Panel: [coursePanel, again, musicPanel, welcome, coursePanel, again, musicPanel, welcome],
            Notificacion: [Dot("lessons-badge"), Dot("lessons-tutorials-badge"), Dot("lessons-tools-badge")]);

        side = SidePanel(library);
        courses = new Row
        {
            Grow = 1,
            Gap = Theme.Gutter,
            ItemAlign = Align.Stretch,
            Children = { side, new Stack { Grow = 1, Children = { selection, coursePanel, musicPanel } } },
        };
        tutorials = new ScrollView(TutorialsZone()) { Grow = 1, Active = false, Name = "lessons-tutorials-zone" };
        tools = new ScrollView(ToolsZone()) { Grow = 1, Active = false, Name = "lessons-tools-zone" };
        allCourses = toAll;

        // The joined action runs CloseKestrova first and back second, so Control is closed before
        // the area is left. The courses and tools tabs go through the main scene, while the
        // tutorials tab only switches the zone here and opens no area.
        Add(new TopBar((Action)Control.CloseKestrova + back, ("Lecciones", "Lessons"))
        {
            Children =
            {
                Tab("lessons-courses", ("Cursos", "Courses"), courses, () => Go(Area.Curso_PLC), null),
                Tab("lessons-tutorials", ("Tutoriales", "Tutorials"), tutorials, () => ShowZone(tutorials), Control.Notificacion[1]),
                Tab("lessons-tools", ("Herramientas", "Tools"), tools, () => Go(Area.Herramienta), Control.Notificacion[2]),
            },
        });
        Add(new Stack { Grow = 1, Padding = Theme.Gutter, Children = { courses, tutorials, tools } });
        Control.Start();
        payVid2.Start();
    }

    public KestrovaControl Control { get; }

    public VideosManager Reviews { get; }

    /// <summary>The course whose lessons are on show, if any.</summary>
    public LessonList? Shown => coursePanel.Active ? lists.Values.FirstOrDefault(list => list.Active) : null;

    /// <summary>Shows what the area holds for one of the main scene's areas.</summary>
    public void Show(Area area)
    {
        var library = LessonLibrary.Instance.Courses;
        switch (area)
        {
            case Area.Herramienta:
                ShowZone(tools);
                break;
            // CourseOf gives an id for just these three areas, and First throws if the library
            // lacks that course. A new course area needs a case here as well as a line in
            // CourseOf; with only the latter, Show would fall to its default and bring up the
            // selection.
            case Area.Curso_Allen or Area.Curso_Siemens or Area.Curso_Drivers:
                ShowCourse(library.First(course => course.Sheet.Id == CourseOf(area)));
                break;
            case Area.Curso_Musica:
                ShowInCourses(musicPanel);
                break;
            case Area.Tutorial_Kestrova:
                // The tutorial explains a lesson list, so it opens over the first course's.
                Control.OpenKestrova();
                // Comes after OpenKestrova so that the flags ShowCourse sets on coursePanel and
                // allCourses, which are also in Control's lists, are set last.
                ShowCourse(library[0]);
                // Put off with a delay of zero instead of being called in line. LessonList plans a
                // tutorial in the same way when it is shown, but asks IsOpen first and opens none
                // if the lessons' tutorial is already up.
                World.Current.After(0, () => Activador_Tutoriales.AbrirTutoKestrova());
                break;
            default:
                // Curso_PLC comes here, as does every area without a case above. The selection is
                // brought back first and Control.OpenKestrova runs last, the opposite order to the
                // tutorial's case.
                ShowInCourses(selection);
                Control.OpenKestrova();
                break;
        }
    }

    /// <summary>The course that an area of the main scene opens on.</summary>
    public static string? CourseOf(Area area) => area switch
    {
        Area.Curso_Allen => "allen-bradley",
        Area.Curso_Siemens => "siemens",
        Area.Curso_Drivers => "drives",
        _ => null,
    };

    /// <summary>
    /// Turns CourseOf round by trying it on each area: "siemens" gives Curso_Siemens. The cast to a
    /// nullable makes FirstOrDefault give null when nothing matches; without it a course with no
    /// area, such as "ladrune", would get the enum's zero value as if that were its own.
    /// </summary>
    static Area? AreaOf(CourseEntry course) =>
        Enum.GetValues<Area>().Cast<Area?>().FirstOrDefault(area => CourseOf(area!.Value) == course.Sheet.Id);

    /// <summary>
    /// Makes the course's list on its first opening and reuses it afterwards. Opening
    /// allen-bradley, then siemens, then allen-bradley again makes two lists, not three.
    /// </summary>
    public void ShowCourse(CourseEntry course)
    {
        if (!lists.TryGetValue(course, out var list))
            courseList.Add(lists[course] = list = new LessonList(course, payVid2.SeleccionVideo, 360) { Grow = 1 });
        // The lists lie in one stack and Shown takes the first active one, so just one may stay
        // active.
        foreach (var other in lists.Values)
            other.Active = other == list;
        allCourses.Active = true;
        ShowInCourses(coursePanel);
    }

    /// <summary>
    /// Expects selection, coursePanel or musicPanel; another widget would leave all three hidden.
    /// It brings the courses zone forward as well, so a course or the music can be opened while the
    /// tutorials or the tools are in front.
    /// </summary>
    void ShowInCourses(Widget panel)
    {
        ShowZone(courses);
        foreach (var shown in new[] { selection, coursePanel, musicPanel })
            shown.Active = shown == panel;
    }

    void ShowZone(Widget zone)
    {
        foreach (var shown in new[] { courses, tutorials, tools })
            shown.Active = shown == zone;
    }

    /// <summary>Through the main scene, which remembers the area for the next time it is loaded.</summary>
    static void Go(Area area) => MainScene.Instance.Open(area);

    /// <summary>
    /// Takes the first eight lessons in course order, or fewer if the course has fewer. First
    /// throws when no course has the id, so the constructor needs the three courses it names to be
    /// in the library.
    /// </summary>
    static LessonSheet[] Sheets(string course) =>
        [.. LessonLibrary.Instance.Courses.First(entry => entry.Sheet.Id == course).Lessons.Take(8).Select(lesson => lesson.Sheet)];

    /// <summary>
    /// The tab is lit by the zone's own Active flag and not by the last click, so it is right
    /// however the zone was reached.
    /// </summary>
    static Widget Tab(string name, Text title, Widget zone, Action open, Widget? badge) => new BarButton(title, open)
    {
        Name = name,
        SelectedStyle = ButtonStyles.Primary,
        SelectedWhen = () => zone.Active,
        Children = { badge },
    };

    static Widget Dot(string name) => new Badge { Name = name, Active = false };

    /// <summary>The badge that the home menu's card of this area carries until the area has been left once.</summary>
    public Widget CardBadge => Control.Notificacion[0];

    static Widget Greeting(string name, Art mascot, Text title, Text words, Widget main, Widget other) => new Card
    {
        Name = name,
        Active = false,
        Children =
        {
            new Row
            {
                Gap = 20,
                Children =
                {
                    new Image(mascot) { Height = 120 },
                    new Column
                    {
                        Grow = 1,
                        Gap = 8,
                        Children =
                        {
                            new Heading(title),
                            new Label(words),
                            new Row { Gap = 12, Margin = new(Top: 4), Children = { main, other } },
                        },
                    },
                },
            },
        },
    };

    Widget CourseCard(CourseEntry course)
    {
        var count = course.Lessons.Count;
        var card = new Button(ButtonStyles.Outlined)
        {
            Name = $"lessons-course-{course.Sheet.Id}",
            Padding = 16,
            Radius = Theme.CardRadius,
            OnClick = () => OpenCourse(course),
        };
        card.Add(new Column
        {
            Gap = 4,
            Children =
            {
                new Subheading(course.Sheet.Title),
                new Note(count == 1 ? ("1 lección", "1 lesson") : ($"{count} lecciones", $"{count} lessons")),
                new Label(course.Sheet.Summary) { Font = Fonts.Small },
            },
        });
        return card;
    }

    /// <summary>A course that has an area of its own opens through it; the others stay under the courses' area.</summary>
    void OpenCourse(CourseEntry course)
    {
        // Siemens has Curso_Siemens and goes through the main scene; ladrune has no area, so its
        // list is shown directly.
        if (AreaOf(course) is { } area)
            Go(area);
        else
            ShowCourse(course);
    }

    /// <summary>
    /// Each button is chosen by a condition read from the panels, not by a state of its own. Shown
    /// is null outside the course panel, so no course is lit while the selection or the music is
    /// up.
    /// </summary>
    Widget SidePanel(IReadOnlyList<CourseEntry> library)
    {
        var column = new Column { Width = SideWidth, Gap = 4, Name = "lessons-side" };
        column.Add(SideButton("lessons-side-all", ("Todos los cursos", "All courses"), () => Go(Area.Curso_PLC),
            () => selection.Active));
        foreach (var course in library)
            column.Add(SideButton($"lessons-side-{course.Sheet.Id}", course.Sheet.Title, () => OpenCourse(course),
                () => Shown?.Course == course));
        column.Add(SideButton("lessons-side-music", ("Música", "Music"), () => Go(Area.Curso_Musica), () => musicPanel.Active));
        return column;
    }

    static Button SideButton(string name, Text title, Action open, Func<bool> chosen) => new(ButtonStyles.Plain)
    {
        Name = name,
        Padding = (12, 8),
        SelectedStyle = ButtonStyles.Chosen,
        SelectedWhen = chosen,
        OnClick = open,
        Children = { new Label(title) { MaxLines = 1 } },
    };

    /// <summary>
    /// Flattens the albums into one column, album by album, keeping the order of the songs in each.
    /// </summary>
    static Widget Songs() => new Column
    {
        Gap = 8,
        Children =
        {
            from album in MusicAlbum.All
            from song in album.musics
            select new MusicContent(MainMenuMusic.Instance, album, song),
        },
    };

    static Widget TutorialsZone() => new Column
    {
        Gap = 16,
        Children =
        {
            new Heading(("Tutoriales", "Tutorials")),
            new Grid(2)
            {
                Gap = Theme.Gutter,
                Children =
                {
                    Choice("tutorial-programming", ("Tutoriales de instrucciones", "Instruction tutorials"),
                        ("Coloca cada instrucción en un programa que la espera, y pruébala.", "Place each instruction in a program that awaits it, and try it."),
                        () => Go(Area.Tutorial_Programacion)),
                    Choice("tutorial-simulator", ("Recorrido del simulador", "Tour of the simulator"),
                        ("Brontel te enseña el editor, la planta y la calificación.", "Brontel shows you the editor, the plant and the grade."),
                        () => Go(Area.Tutorial_Simulador)),
                    Choice("tutorial-lessons", ("Recorrido de las lecciones", "Tour of the lessons"),
                        ("Cómo se ven las lecciones y cómo sus exámenes suman estrellas.", "How lessons play and how their quizzes earn stars."),
                        () => Go(Area.Tutorial_Kestrova)),
                    Choice("tutorial-route", ("Recorrido de la ruta", "Tour of the route"),
                        ("Los seis cursos en un mapa, y qué lección te toca.", "The six courses on one map, and which lesson comes next."),
                        () => Go(Area.Tutorial_MiRuta)),
                },
            },
        },
    };

    /// <summary>
    /// An instance method, unlike TutorialsZone, because Review reads Reviews. The calculator is an
    /// area of the main scene, while the scroll opens as a screen of its own and changes no area.
    /// </summary>
    Widget ToolsZone() => new Column
    {
        Gap = 16,
        Children =
        {
            new Heading(("Herramientas", "Tools")),
            new Grid(2)
            {
                Gap = Theme.Gutter,
                Children =
                {
                    Choice("tool-calculator", ("Calculadora de fórmulas", "Formula calculator"),
                        ("Fórmulas de ingeniería con sus unidades.", "Engineering formulas with their units."), () => Go(Area.Calculadora)),
                    Choice("tool-scroll", ("Pergamino de aprendizaje", "Learning scroll"),
                        ("Tus pasos de aprendizaje, uno tras otro.", "Your learning steps, one after another."),
                        () => new ScrollScreen(ScrollAprendizaje.Instance).Open()),
                },
            },
            Review(),
        },
    };

    /// <summary>Lessons to go over again, by number, which count towards nothing.</summary>
    Widget Review()
    {
        var card = new Card
        {
            Name = "lessons-review",
            Children =
            {
                new Subheading(("Repaso libre", "Free review")),
                new Note(("Vuelve a ver una lección sin que cuente para tus misiones ni tus logros.",
                    "Watch a lesson again without it counting towards your missions or achievements.")),
            },
        };
        // Each entry ties a frame, which gives the number of buttons, to the method that picks a
        // lesson and the one that shows it. The three must belong together, or a row would pick in
        // one set and show another.
        foreach (var (frame, title, pick, show) in new (VideosManager.Frame, Text, Action<int>, Action)[]
        {
            (VideosManager.Frame.UIVideos, ("Ladrune", "Ladrune"), Reviews.Tuto, Reviews.Mostrar_TeoriaESP),
            (VideosManager.Frame.UIVideosSetU, ("Allen Bradley", "Allen Bradley"), Reviews.SetU, Reviews.Mostrar_SetUESP),
            (VideosManager.Frame.UIVideosSetS, ("Siemens", "Siemens"), Reviews.SetS, Reviews.Mostrar_SetSESP),
        })
        {
            var row = new Row { Gap = 8, Children = { new Label(title) { Width = 140, Font = Fonts.Strong } } };
            for (var number = 0; number < Reviews.CountOf(frame); number++)
            {
                // A for loop has one number variable for all its passes. Without this copy each
                // lambda would see its final value: with a count of 8, all the buttons would pick
                // 8, past the last index of 7.
                var chosen = number;
                // The label counts from 1 and the pick from 0, so button 3 passes 2. The pick must
                // come first in the joined action, because show takes no argument and has to find
                // the choice already made.
                row.Add(new TextButton(ButtonStyles.Outlined, $"{number + 1}", (Action)(() => pick(chosen)) + show)
                {
                    Name = $"review-{frame}-{number + 1}",
                    MinWidth = 40,
                });
            }
            card.Add(row);
        }
        // The language is read on the click and not when the card is built, so a change of
        // language in between is followed.
        card.Add(new Row
        {
            Gap = 8,
            Children =
            {
                new Label(("La introducción", "The introduction")) { Width = 140, Font = Fonts.Strong },
                new TextButton(ButtonStyles.Outlined, "1", () => (World.Current.Language == Language.English ? (Action)Reviews.Mostrar_01EN : Reviews.Mostrar_01ES)())
                {
                    Name = "review-intro-1",
                    MinWidth = 40,
                },
                new TextButton(ButtonStyles.Outlined, "2", () => (World.Current.Language == Language.English ? (Action)Reviews.Mostrar_02EN : Reviews.Mostrar_02ES)())
                {
                    Name = "review-intro-2",
                    MinWidth = 40,
                },
            },
        });
        return card;
    }

    /// <summary>
    /// The whole card is the button; the arrow is only a glyph and has no action of its own.
    /// </summary>
    static Widget Choice(string name, Text title, Text words, Action open)
    {
        var card = new Button(ButtonStyles.Outlined) { Name = name, Padding = 20, Radius = Theme.CardRadius, OnClick = open };
        card.Add(new Row
        {
            Gap = 16,
            Children =
            {
                new Column { Grow = 1, Gap = 4, Children = { new Subheading(title), new Note(words) } },
                new Glyph(Icons.Forward, 36) { Padding = 9, Radius = 18, Background = Colors.ActionTint, Color = Colors.Action },
            },
        });
        return card;
    }
}
