/*
 * Checks the order in which nodes and their behaviours wake, start, update and go, and how scenes
 * replace each other. All Recorders of a test write to one shared list, so the order between nodes
 * shows as well as the order within one. Expect compares the list and then empties it, so each
 * check covers only what happened since the one before.
 */
namespace Ladrune.Tests.Engine;

public sealed class LifeCycleTests : IDisposable
{
    readonly World world = new();
    readonly List<string> calls = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_subtree_wakes_whole_before_any_of_it_is_enabled_and_wakes_and_starts_only_once()
    {
        var parent = world.Root.Add(new Node { Active = false, Behaviours = { Spy("a") }, Children = { Watched("b") } });
        world.Step();
        Expect("");

        parent.Active = true;
        // Showing the parent wakes and enables the whole subtree at once, without a step, while
        // start waits for the next step.
        Expect("a.wake b.wake a.enable b.enable");
        world.Step();
        Expect("a.start b.start a.update b.update");

        parent.Active = false;
        parent.Active = true;
        world.Step();
        Expect("a.disable b.disable a.enable b.enable a.update b.update");

        // The delay is shorter than one step, so the node goes within the next one and is not
        // updated in it. The second request must not cause a second destroy.
        parent.Destroy(0.01);
        parent.Destroy(0.01);
        world.Step();
        Expect("a.disable b.disable a.destroy b.destroy");
    }

    [Fact]
    public void A_child_keeps_its_own_switch_under_a_hidden_parent_and_searches_skip_it()
    {
        var (on, off) = (new Node { Tag = "box" }, Watched("off"));
        (off.Tag, off.Active) = ("box", false);
        var parent = world.Root.Add(new Node { Children = { on, off } });

        parent.Active = false;
        // The child's own switch stays on; only whether it is shown follows the parent.
        Assert.Equal((true, false), (on.Active, on.IsShown));
        Assert.Empty(world.Root.FindByTag("box"));

        parent.Active = true;
        Assert.Equal([on], world.Root.FindByTag("box"));
        parent.Destroy();
        // Neither watched behaviour nor node was ever shown, so not even destroy is called.
        Expect("");
    }

    [Fact]
    public void What_an_earlier_behaviour_hides_or_a_false_condition_guards_is_not_updated()
    {
        var (victim, guarded, open) = (Watched("victim"), Watched("guarded"), false);
        guarded.When = () => open;
        world.Root.Attach(new Hooks { EveryFrame = () => victim.Active = false });
        world.Root.Children.Add([victim, guarded]);
        world.Step();
        // The root's hook runs ahead of its children's updates, so the victim has started but is
        // hidden before its first update. The guarded node has not even woken.
        Expect("victim.wake victim.enable victim.start victim.disable");

        open = true;
        world.Step();
        // The step that first finds the condition true wakes and enables the node but does not yet
        // start it.
        Expect("guarded.wake guarded.enable");
    }

    [Theory]
    [InlineData(90, 2, 2)]
    [InlineData(-35, 1, 1)]
    [InlineData(20, -1, 1)]
    public void A_new_parent_changes_neither_the_pose_on_the_stage_nor_the_life_cycle(float degrees, float scaleX, float scaleY)
    {
        var piece = world.Root.Add(new Node { X = 40, Rotation = 30 }).Add(Watched("piece"));
        (piece.Position, piece.Rotation) = (new(10, 5), 15);
        var before = piece.WorldMatrix;
        // Adding the piece has already recorded its wake and enable; they are dropped so that only
        // the move counts.
        calls.Clear();

        piece.Reparent(world.Root.Add(new Node { Y = -70, Rotation = degrees, Scale = new(scaleX, scaleY) }));
        foreach (var corner in new Vector2[] { new(0, 0), new(10, 0), new(0, 10) })
            Assert.InRange(Vector2.Transform(corner, before - piece.WorldMatrix).Length(), 0, 0.01);
        Expect("");
    }

    [Fact]
    public void A_held_scene_is_prepared_while_the_old_one_goes_on_and_replaces_it_when_allowed()
    {
        var old = world.Scenes.Show(() => new Stack { Behaviours = { Spy("old") } });
        var load = world.Scenes.Load(() => new Stack { Behaviours = { Spy("new") } }, () => world.Delay(1), () => world.Delay(1));
        load.AllowActivation = false;
        world.Advance(1.5);
        // Of the two one-second stages only the first is over after 1.5 s, so progress is half of
        // Ready.
        Assert.Equal(SceneLoad.Ready / 2, load.Progress);

        world.Advance(2);
        // Both stages are over, but without leave to activate the load is not done and the old
        // scene is still shown.
        Assert.Equal((SceneLoad.Ready, false, true), (load.Progress, load.IsDone, old.IsShown));

        calls.Clear();
        load.AllowActivation = true;
        world.Step();
        // The exchange takes a single step: the old scene is gone before the new one wakes, and
        // the new one gets its first update in that same step.
        Expect("old.disable old.destroy new.wake new.enable new.start new.update");
        Assert.Equal((1, true), (load.Progress, load.IsDone));
    }

    Recorder Spy(string name) => new(name, calls);

    Node Watched(string name) => new() { Behaviours = { Spy(name) } };

    void Expect(string since)
    {
        Assert.Equal(since, string.Join(' ', calls));
        calls.Clear();
    }

    sealed class Recorder(string name, List<string> calls) : Behaviour
    {
        protected override void Awake() => calls.Add($"{name}.wake");

        protected override void OnEnable() => calls.Add($"{name}.enable");

        protected override void Start() => calls.Add($"{name}.start");

        protected override void Update() => calls.Add($"{name}.update");

        protected override void OnDisable() => calls.Add($"{name}.disable");

        protected override void OnDestroy() => calls.Add($"{name}.destroy");
    }
}
