using System.Collections;
using System.Reflection;
using System.Text;

namespace Vornal.Game.Tests;

public class ArchitectureTests
{
    [Theory]
    [InlineData(typeof(Runtime), "")]
    [InlineData(typeof(Label), "Vornal.Engine")]
    [InlineData(typeof(PB.Codec), "")]
    [InlineData(typeof(Main), "Vornal.Engine Vornal.Protocol Vornal.Widgets")]
    [InlineData(typeof(LocalServer.ServerHost), "Vornal.Protocol")]
    public void References_go_one_way(Type member, string expected)
    {
        var names = member.Assembly.GetReferencedAssemblies().Select(reference => reference.FullName.Split(',')[0]);

        Assert.Equal(
            expected,
            string.Join(
                ' ',
                names
                    .Where(name =>
                        name.StartsWith("Vornal", StringComparison.Ordinal)
                        || name.StartsWith("Raylib", StringComparison.Ordinal)
                    )
                    .Order()
            )
        );
    }

    /// <summary>Such state would leak from one journey into another. It belongs in a singleton or a PerRun.</summary>
    [Theory]
    [InlineData(typeof(Main))]
    [InlineData(typeof(LocalServer.ServerHost))]
    public void No_state_is_static(Type member)
    {
        const BindingFlags Statics =
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var fields = member
            .Assembly.GetTypes()
            .Where(type => !type.ToString().Contains('<'))
            .SelectMany(type => type.GetFields(Statics))
            .Where(field => !field.IsLiteral && field.FieldType != typeof(PatchSlot));

        Assert.Empty(
            fields
                .Where(field => !field.IsInitOnly || IsMutable(field.FieldType))
                .Select(field => $"{field.DeclaringType}.{field.Name}")
        );
    }

    static bool IsMutable(Type type) =>
        type == typeof(StringBuilder)
        || (
            type is { IsClass: true, Namespace: "System.Collections.Generic" }
            && type.IsAssignableTo(typeof(IEnumerable))
        );
}
