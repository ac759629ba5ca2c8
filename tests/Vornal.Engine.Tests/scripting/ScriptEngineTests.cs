/*
 * Runs scripts that replace members of the Patchable classes and checks what C# callers then get.
 * Each test has a Runtime and a ScriptEngine for the assembly that holds Granary, and require
 * reaches the script files through Load. Dispose ends the engine before the runtime it was made
 * under.
 */
using System.IO;
using Patchable;

namespace Vornal.Engine.Tests;

public sealed class ScriptEngineTests : IDisposable
{
    readonly Runtime runtime = new(TimeProvider.System);
    readonly ScriptEngine scripts = new(typeof(Granary).Assembly);

    public ScriptEngineTests() => scripts.AddLoader(Load);

    public void Dispose()
    {
        scripts.Dispose();
        runtime.Dispose();
    }

    [Fact]
    public void A_script_replaces_members_of_every_shape()
    {
        scripts.Run("require 'granary'");
        var granary = new Granary(10);
        var sacks = 9;

        Assert.Equal(20, granary.Stock);
        Assert.Equal(14, granary.Take(3));
        Assert.Equal(20, granary.Stock);
        Assert.Equal(DayOfWeek.Friday, Granary.MarketDay());
        Assert.Equal(("number", "patched rye"), (granary.Write(1), granary.Write("rye")));
        Assert.Equal("Ağa of 2", granary.Keeper);
        // The tuple is read from left to right, so sacks and rest are seen after the call.
        // Unpatched, sacks would stay 9 and rest be 0.
        Assert.Equal((true, 4, 0.5f), (granary.TrySplit(ref sacks, out var rest), sacks, rest));
        Assert.Equal((2, 2.5), (granary.Echo(1), granary.Echo(1.5)));
        // Only the closed type Shelf<int> is patched. Shelf<string> keeps its C# body.
        Assert.Equal(("counts 3", "holds 3"), (new Shelf<int>().Describe(3), new Shelf<string>().Describe("3")));
        Assert.Equal("stacks a crate", new Crate().Describe(new Crate()));
    }

    [Fact]
    public void A_copy_sets_a_patched_property_through_its_patch()
    {
        var source = new SceneObject("banner");
        // Set before the patch exists, so the source really holds a Caption. Painted is not
        // copied, so "west" can reach the copy only through the patched setter.
        source.Add<Banner>().Caption = "west";
        scripts.Run("patch('Patchable.Banner', 'set_Caption', function(self, caption) self.Painted = caption end)");

        var copy = source.CloneDormant().Require<Banner>();

        Assert.Equal((null, "west"), (copy.Caption, copy.Painted));
    }

    [Fact]
    public void Patches_hold_only_for_their_own_run_and_while_the_engine_lives()
    {
        scripts.Run("require 'granary'");

        // The new Runtime becomes the current one, and patches made under the other do not show in
        // it. MakeCurrent brings them back.
        using (new Runtime(TimeProvider.System))
            Assert.Equal(DayOfWeek.Monday, Granary.MarketDay());
        runtime.MakeCurrent();
        Assert.Equal(DayOfWeek.Friday, Granary.MarketDay());
        // The test class disposes the engine again afterwards, so a second Dispose must do no
        // harm.
        scripts.Dispose();
        Assert.Equal(DayOfWeek.Monday, Granary.MarketDay());
    }

    [Theory]
    [InlineData("syntax", "syntax.lua:2:")]
    [InlineData("unknown", "unknown.lua:2: 'Patchable.Granary' has no patchable 'Burn'")]
    [InlineData("shared", "shared.lua:2: 'Patchable.Rack' has no patchable 'Describe'")]
    [InlineData("faulty", "faulty.lua:2:")]
    [InlineData("absent", "no script for 'absent'")]
    public void An_error_names_its_file_and_line(string module, string expected)
    {
        var error = Assert.Throws<ScriptException>(() =>
        {
            // Either line may throw: require while loading, or Take when a patch that loaded fails
            // on being called.
            scripts.Run($"require '{module}'");
            new Granary(1).Take(1);
        });

        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Only_loaders_supply_modules()
    {
        using var bare = new ScriptEngine(typeof(Granary).Assembly);
        var folder = Path.Combine(AppContext.BaseDirectory, "scripting", "scripts");

        // Even with package.path pointing at the real folder the module is not found, as this
        // engine was given no loader.
        Assert.Throws<ScriptException>(() => bare.Run($"package.path = [[{folder}/?.lua]] require 'granary'"));
    }

    static byte[]? Load(ref string module)
    {
        // Puts the full path in place of the module's name, also when there is no such file. Null
        // then says that this loader has no script for it.
        module = Path.Combine(AppContext.BaseDirectory, "scripting", "scripts", module + ".lua");
        return File.Exists(module) ? File.ReadAllBytes(module) : null;
    }
}
