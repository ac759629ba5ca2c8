/*
 * Drives scene objects and components through a Runtime that moves only when a test calls Step, on
 * a clock that stands still unless advanced. Probe writes a line to the shared list calls for each
 * hook it receives, and TakeCalls joins and empties that list, so an assertion sees only the hooks
 * since the previous take. The constructor makes the Runtime before a test builds its first node,
 * and Dispose ends it afterwards. Gauge, CountingGauge, Knob and Copier are made to be cloned:
 * they count their setter calls or changes, or start another copy in the middle of one.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Engine.Tests;

public sealed class SceneObjectTests : IDisposable
{
    /// <summary>
    /// Static, so that the nested probes can write to it without holding a reference to the test.
    /// </summary>
    static readonly PerRun<List<string>> calls = new(() => []);

    /// <summary>
    /// Moves only through Advance, which the routine test alone calls. In the other tests a Step
    /// sees no time pass.
    /// </summary>
    readonly FakeTimeProvider clock = new();
    readonly Runtime runtime;

    public SceneObjectTests() => runtime = new Runtime(clock);

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Hooks_run_in_order_over_a_lifetime()
    {
        // Active is turned off before Probe is added, so adding it raises no hook. Creation and
        // enabling then both come from the switch to active.
        var node = new SceneObject("a") { Active = false };
        node.Add<Probe>();
        Assert.Equal("", TakeCalls());

        node.Active = true;
        Assert.Equal("a.created a.enabled", TakeCalls());

        // The first Step gives first, frame and late, the second only frame and late, which shows
        // that OnFirstFrame runs once.
        runtime.Step();
        runtime.Step();
        Assert.Equal("a.first a.frame a.late a.frame a.late", TakeCalls());

        // The hooks are read after a Step, so this leaves open whether Destroy or the Step raises
        // them. The test with the inactive parent reads them straight after Destroy.
        node.Destroy();
        runtime.Step();
        Assert.Equal("a.disabled a.destroyed", TakeCalls());
        Assert.Null(node.OrNull());
        Assert.Empty(runtime.Roots);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Nodes_moved_between_parents_in_any_order_keep_the_order_of_their_moves(int seed)
    {
        // As a pool and the map move their copies: to the end of another parent, to a place among the siblings, or away.
        var random = new Random(seed);
        var parents = Enumerable.Range(0, 3).Select(index => new SceneObject($"p{index}")).ToArray();
        // A plain list for each parent repeats every operation, and the real children must match
        // these lists at the end. The fixed seed makes a failure repeatable.
        var expected = parents.Select(_ => new List<SceneObject>()).ToArray();
        var nodes = new List<SceneObject>();
        for (var step = 0; step < 600; step++)
        {
            var to = random.Next(parents.Length);
            // About one step in five makes a node, as does any step that finds none left to pick.
            if (nodes.Count == 0 || random.Next(10) < 2)
            {
                var made = new SceneObject($"n{step}", parents[to]);
                nodes.Add(made);
                expected[to].Add(made);
                continue;
            }
            var node = nodes[random.Next(nodes.Count)];
            // Parent and index are read before anything changes, since both the model and the node
            // are about to be altered.
            var (from, at) = (Array.IndexOf(parents, node.Parent), node.SiblingIndex);
            // The node leaves its list first, so the counts and places below are those of its
            // remaining siblings. The case that destroys the node needs no further change to the
            // model.
            expected[from].Remove(node);
            // Of eight draws, five set a parent, two set a sibling index and one destroys.
            switch (random.Next(8))
            {
                case < 5:
                    // A node already under the parent stays where it is.
                    expected[to].Insert(to == from ? at : expected[to].Count, node);
                    node.SetParent(parents[to]);
                    break;
                case < 7:
                    // Runs one past either end on purpose. With three siblings left it is -1 to 4,
                    // where -1 must land at 0 and 4 at 3. The setter gets the raw number, so the
                    // clamping has to happen there.
                    var place = random.Next(-1, expected[from].Count + 2);
                    expected[from].Insert(Math.Clamp(place, 0, expected[from].Count), node);
                    node.SiblingIndex = place;
                    break;
                default:
                    // A destroyed node must leave the pool, or a later step would pick it and look
                    // for a parent it no longer has.
                    nodes.Remove(node);
                    node.Destroy();
                    break;
            }
        }

        for (var i = 0; i < parents.Length; i++)
            Assert.Equal(expected[i], parents[i].Children);
    }

    [Fact]
    public void A_node_under_an_inactive_parent_can_be_created_early_and_wakes_without_a_second_creation()
    {
        var parent = new SceneObject("p") { Active = false };
        // The child begins as an active root but has no component until it is under the inactive
        // parent, so adding Probe raises nothing.
        var child = new SceneObject("c");
        child.SetParent(parent);
        child.Add<Probe>();

        // Creates without enabling. When the parent wakes, only the enabled hook is left to run.
        child.EnsureCreated();
        Assert.Equal("c.created", TakeCalls());

        parent.Active = true;
        Assert.Equal("c.enabled", TakeCalls());
        parent.Destroy();
        Assert.Equal("c.disabled c.destroyed", TakeCalls());
    }

    [Fact]
    public void A_callback_may_destroy_others_or_throw_and_the_frame_goes_on()
    {
        var faults = 0;
        runtime.Faulted += _ => faults++;
        // Interpolating the char gives each node a one-letter name: a, b and c.
        var probes = "abc".Select(name => new SceneObject($"{name}").Add<Probe>()).ToArray();
        // Runs in both Steps below, so the handler counts two faults, one for each throw.
        probes[0].EachFrame = () =>
        {
            probes[1].Node.Destroy();
            throw new InvalidOperationException();
        };
        // Gets the first-frame hooks and the end of b out of the way. Their lines are dropped, so
        // the next Step shows an ordinary frame.
        runtime.Step();
        TakeCalls();

        runtime.Step();

        // After a throws in its frame hook, c still gets its frame, and a itself still gets its
        // late hook.
        Assert.Equal("a.frame c.frame a.late c.late", TakeCalls());
        Assert.Equal(2, faults);
    }

    [Fact]
    public void A_busy_frame_is_followed_by_a_collection_of_the_young_generation()
    {
        // Counted, not read off an object's generation: the collector may leave a survivor young when other tests
        // pin memory at the same time.
        var probe = new SceneObject("busy").Add<Probe>();
        probe.EachFrame = () =>
        {
            // Allocates 24 times 64 KiB, 1.5 MiB in all. Each array stays below the 85,000 bytes
            // at which .NET uses the large object heap, so the load falls on generation 0.
            // KeepAlive keeps the allocation from being optimised away.
            for (var i = 0; i < 24; i++)
                GC.KeepAlive(new byte[64 * 1024]);
        };
        var collections = GC.CollectionCount(0);

        runtime.Step();

        Assert.True(GC.CollectionCount(0) > collections);
    }

    [Fact]
    public void A_clone_refers_to_its_own_nodes_and_shares_no_state()
    {
        var outside = new SceneObject("outside");
        var source = new SceneObject("row");
        // One target lies inside the tree to be cloned and one outside it, as the two must be
        // treated differently.
        var probe = source.Add(new Probe { Amount = 7, Targets = [new SceneObject("icon", source), outside] });
        TakeCalls();

        var copy = source.Clone().Require<Probe>();

        Assert.Equal("row.created row.enabled", TakeCalls());
        // OnCreated took this value from Amount, so the settings must be on the copy before its
        // created hook runs.
        Assert.Equal(7, copy.AmountAtCreation);
        // The icon is swapped for the copy's own icon, while the node outside the cloned tree
        // stays the same object.
        Assert.Equal([copy.Node.Require("icon"), outside], copy.Targets);
        Assert.NotSame(probe.Cache, copy.Cache);
    }

    [Fact]
    public void A_clone_sets_its_members_through_accessors_that_do_more_than_keep_them()
    {
        var source = new SceneObject("gauge");
        source.Add(
            new CountingGauge
            {
                Turns = 3,
                Level = 12,
                Note = "north",
            }
        );

        var copy = source.CloneDormant().Require<CountingGauge>();

        Assert.Equal((3, 10, "north"), (copy.Turns, copy.Level, copy.Note));
        // Each setter ran once on the copy. Level is already cut from 12 to 10 in the source, so
        // the copy's setter gets 10 and keeps it.
        Assert.Equal((1, 1), (copy.TurnsHeard, copy.LevelsHeard));
    }

    [Fact]
    public void A_clone_changes_the_settings_of_a_setter_that_only_hands_them_on_as_the_setter_would()
    {
        var source = new SceneObject("knob");
        source.Add(
            new Knob
            {
                Size = 5,
                Label = "west",
                Hand = -3,
            }
        );

        var copy = source.CloneDormant().Require<Knob>();

        // The label is a new knob's, the size and the hand are changed and heard: the size without its setter, the
        // hand, whose setter does more, through it.
        Assert.Equal((5, "west", -3), (copy.Size, copy.Label, copy.Hand));
        // The source counts three calls, for Size, Label and Hand, but two changes, because "west"
        // is what a new Knob holds already. The copy's single call comes from Hand, so the
        // counters themselves are not carried over.
        Assert.Equal((2, 1), (copy.ChangesHeard, copy.ChangeCalls));
    }

    [Fact]
    public void A_clone_made_while_copying_another_leaves_both_whole()
    {
        var other = new SceneObject("other");
        var otherProbe = other.Add(new Probe { Targets = [new SceneObject("badge", other)] });
        var source = new SceneObject("row");
        source.Add(new Copier { Template = other });
        source.Add(new Probe { Targets = [new SceneObject("icon", source)] });
        // Copies hand their working tables on to the next one.
        other.CloneDormant().Destroy();

        var copy = source.Clone();

        var inner = copy.Require<Copier>().Copy!.Require<Probe>();
        // Each copy must point to nodes of its own tree: the inner to its badge, the outer to its
        // icon. If the two copies mixed their tables of old and new nodes, one of these would
        // fail.
        Assert.Equal([inner.Node.Require("badge")], inner.Targets);
        Assert.NotSame(otherProbe, inner);
        Assert.Equal([copy.Require("icon")], copy.Require<Probe>().Targets);
    }

    [Fact]
    public void World_places_follow_the_tree_and_can_be_kept_in_a_move()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent) { Transform = { LocalPosition = new(1, 0, 1) } };
        Assert.Equal(new Vector3(1, 0, 1), child.Transform.Position);

        parent.Transform.LocalPosition = new(10, 0, 2);
        parent.Transform.LocalScale = new(2, 2);
        parent.Transform.LocalAngle = 90;
        // The local place (1, 0) is scaled by 2 to (2, 0), turned by 90 degrees to (0, 2) and
        // moved by (10, 0) to (10, 2). Depth is only added, 1 + 2 = 3, as the scale has two axes.
        // With no parent left, the child's local values must equal these.
        child.SetParent(null, keepWorldPlace: true);

        Assert.Equal(0, Vector3.Distance(new(10, 2, 3), child.Transform.LocalPosition), 4);
        Assert.Equal((new Vector2(2, 2), 90), (child.Transform.LocalScale, child.Transform.LocalAngle));
    }

    [Fact]
    public void A_routine_starts_at_once_sits_out_a_stall_and_ends_with_its_node()
    {
        IEnumerator<Wait> Steps()
        {
            try
            {
                calls.Value.Add("begun");
                yield return Wait.EndOfFrame;
                calls.Value.Add("drawn");
                // Two of the longest frames, so a stall of a minute, which counts as one such
                // frame at most, cannot finish the wait alone.
                yield return Wait.Seconds(2 * Runtime.LongestFrame);
                calls.Value.Add("waited");
                yield return Wait.Until(() => false);
            }
            finally
            {
                // Runs when the enumerator is disposed, which is how the routine is seen to end
                // although its last wait never passes.
                calls.Value.Add("ended");
            }
        }
        string AfterAStall()
        {
            clock.Advance(TimeSpan.FromMinutes(1));
            runtime.Step();
            return TakeCalls();
        }
        var owner = new SceneObject("owner").Add<Idle>();

        owner.StartRoutine(Steps());

        Assert.Equal(
            ["begun", "drawn", "", "waited"],
            new[] { TakeCalls(), AfterAStall(), AfterAStall(), AfterAStall() }
        );
        owner.Node.Active = false;
        Assert.Equal("ended", TakeCalls());
    }

    /// <summary>
    /// Empties the list as it reads, so a call whose result is dropped serves to discard earlier
    /// hooks.
    /// </summary>
    static string TakeCalls()
    {
        var taken = string.Join(' ', calls.Value);
        calls.Value.Clear();
        return taken;
    }

    sealed class Idle : Component;

    class Gauge : Component
    {
        public virtual int Turns { get; set; }
        public string? Note { get; set; }

        public int Level
        {
            get;
            set
            {
                // Keeps at most 10 and counts every set, even one that leaves the value as it was.
                field = Math.Min(value, 10);
                LevelsHeard++;
            }
        }

        public int LevelsHeard { get; private set; }
    }

    sealed class CountingGauge : Gauge
    {
        public override int Turns
        {
            get => base.Turns;
            set
            {
                // The base keeps the value and this override only adds the count, so a copy that
                // wrote past the override would leave TurnsHeard at 0.
                base.Turns = value;
                TurnsHeard++;
            }
        }

        public int TurnsHeard { get; private set; }
    }

    sealed class Knob : Component
    {
        public int Size
        {
            get;
            set => Change(ref field, value);
        }

        public string Label
        {
            get;
            set => Change(ref field, value);
        } = "west";

        /// <summary>Hands on another value than it was given.</summary>
        public int Hand
        {
            get;
            // Changes the value before handing it on: 4 is kept as 0, -3 as -3. Storing a given
            // value directly would therefore not equal calling this setter.
            set => Change(ref field, Math.Min(value, 0));
        }

        public int ChangesHeard { get; private set; }

        public int ChangeCalls { get; private set; }

        /// <summary>
        /// Counts every call, but stores and reports only a value that differs. The field is passed
        /// by reference and written before OnSettingChanged, so the hook finds the new value in
        /// place.
        /// </summary>
        [SettingChange]
        void Change<T>(ref T setting, T value)
        {
            ChangeCalls++;
            if (EqualityComparer<T>.Default.Equals(setting, value))
                return;
            setting = value;
            OnSettingChanged();
        }

        protected override void OnSettingChanged() => ChangesHeard++;
    }

    /// <summary>Makes a copy of its own while it is being copied.</summary>
    sealed class Copier : Component
    {
        public SceneObject? Template { get; set; }
        public SceneObject? Copy { get; private set; }

        /// <summary>
        /// Uses the copy's own Template, which must therefore be set before this hook runs. Without
        /// a Template there is no inner copy.
        /// </summary>
        protected override void OnCopied(Component source) => Copy = Template?.CloneDormant();
    }

    sealed class Probe : Component
    {
        public int Amount { get; set; }
        public int AmountAtCreation { get; private set; }
        public List<SceneObject> Targets { get; set; } = [];
        public Dictionary<int, int> Cache { get; set; } = [];
        public Action? EachFrame { get; set; }

        protected override void OnCreated()
        {
            AmountAtCreation = Amount;
            Note("created");
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnFrame()
        {
            // Noted before the action runs, so the frame is on record even when the action throws.
            Note("frame");
            EachFrame?.Invoke();
        }

        protected override void OnLateFrame() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        void Note(string hook) => calls.Value.Add($"{Node.Name}.{hook}");
    }
}
