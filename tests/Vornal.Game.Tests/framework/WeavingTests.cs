/*
 * Checks the patch slots woven into the game's assembly: by reflection, that chosen types do or do
 * not declare a given slot field, and by compiling, that the methods of types with slots have
 * valid code.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vornal.Game.Tests;

public class WeavingTests
{
    /// <summary>
    /// DeclaredOnly keeps inherited slots from counting for a derived type.
    /// </summary>
    const BindingFlags Own =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Static
        | BindingFlags.Instance
        | BindingFlags.DeclaredOnly;

    [Theory]
    [InlineData(typeof(LogicTimeMgr), "__Patch1_RemoveTimer", true)]
    [InlineData(typeof(LogicTimeMgr), "_c__Patch0_ctor", true)]
    [InlineData(typeof(Singleton<LogicTimeMgr>), "__Patch0_get_Instance", true)]
    [InlineData(typeof(BaseMediator<MainMediator, MainWindow>), "__Patch0_HandleNotification", true)]
    [InlineData(typeof(Debuger), "__Patch0_Log", false)]
    public void The_game_has_its_slots(Type type, string slot, bool isPresent) =>
        Assert.Equal(isPresent, type.GetField(slot, Own) != null);

    [Fact]
    public void Every_woven_method_compiles()
    {
        // Constructors are included through MethodBase. Open generic methods cannot be prepared
        // without type arguments and abstract ones have no body, so both are left out.
        var methods = typeof(LuaMgr)
            .Assembly.GetTypes()
            .Where(type => type.GetFields(Own).Any(field => field.FieldType == typeof(PatchSlot)))
            .SelectMany(type => type.GetMembers(Own).OfType<MethodBase>())
            .Where(method => !method.ContainsGenericParameters && !method.IsAbstract);

        // PrepareMethod forces compilation without running the method, so a broken body throws
        // here.
        Assert.All(methods, method => RuntimeHelpers.PrepareMethod(method.MethodHandle));
    }
}
