using System.IO;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Vornal.ContentCompiler;

namespace Vornal.Game.Tests;

/// <summary>
/// Reads the game's source for the notifications that are sent and those that are heard, and lists a name that one
/// side has and the other lacks: a window that nothing opens, or a message that falls on deaf ears.
/// </summary>
public class NotificationNameTests
{
    /// <summary>The names that may be sent and not heard, or heard and not sent, by reason.</summary>
    static readonly (string Reason, string[] Names)[] Excuses =
    [
        (
            "A building's state announces that it was entered or left, and nothing listens",
            ["BUILD_CONSTRUCT", "BUILD_PRODUCT", "BUILD_UPGRADE"]
        ),
        (
            "Sent as a building stops producing, for the workers' windows, which do not listen for it",
            ["BUILD_PRODUCT_COMPLETE"]
        ),
        (
            "A proxy announces a reply or a change that nothing waits for",
            [
                "BagDataInitFinished",
                "TRAIN_ATONCE_GOLD_RESP",
                "TRAIN_ATONCE_ITEM_RESP",
                "TRAIN_SOLDIER_INFO_RESP",
                "LOADING_NOW",
            ]
        ),
        ("Fills the chat's copy buffer for a patch script; the game itself copies to the clipboard", ["SetCopyText"]),
        ("A chat server's answer: chat travels on the game's connection, so none comes", ["CONN_CHAT_SERVER_RESP"]),
        (
            "A mail of a first kill, which no window shows: the server tells a first kill in the hunt's report",
            ["ShowMailFirstKillWindow"]
        ),
        (
            "Heard, but nothing in the game sends it: the window works for any sender that may come",
            [
                "CloseBagShopMainWindow",
                "QUERY_OTHER_LORD_ACTIVE_EQUIP_LIST",
                "CommonShowReward",
                "RefreshBagComposeItemWindow",
                "ShowBagItemTips",
                "update_vip_time_shop",
                "march_time_end_tips",
                "ShowBuildProgress",
                "HideBuildProgress",
                "OnTotalUnreadChange",
                "res_field_producing_over",
                "show_private_main_wnd",
                "show_fix_confirm_win",
                "update_language_view",
                "update_union_member_view_resp",
                "play audio",
                "play background music",
                "HideSoliderAidWindow",
                "HideSoliderAidDetailWindow",
                "RemoveOneReinforceItem",
                "ResetReinforceTablePos",
                "CloseLocationWindow",
                "CloseMarchWindow",
                "HideMarchTroopDetailWindow",
                "HideMonsterWindow",
                "HideResourceFieldGatherDescriptionWindow",
                "MessageQueryUnionBuildingDetail",
                "RefrashMarhcingSpeedUpProgress",
                "RemoveOneMarchQueue",
                "ShowMarchRootPopUpMenuWindow",
            ]
        ),
    ];

    static readonly Dictionary<string, string> Excused = Excuses
        .SelectMany(excuse => excuse.Names, (excuse, name) => (name, excuse.Reason))
        .ToDictionary();

    static readonly Lazy<Source> Game = new(() => new Source(Repository.Folder("src/Vornal.Game")));

    [Fact]
    public void Every_notification_that_is_sent_is_heard_and_every_one_that_is_heard_is_sent()
    {
        var game = Game.Value;
        var unheard = game.Sent.Except(game.Heard).Where(name => !Excused.ContainsKey(name)).Order();
        var unsent = game.Heard.Except(game.Sent).Except(game.Named).Where(name => !Excused.ContainsKey(name)).Order();

        var faults = unheard
            .Select(name => $"'{name}' is sent but not heard")
            .Concat(unsent.Select(name => $"'{name}' is heard but not sent"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void Each_excused_name_still_needs_its_excuse()
    {
        var game = Game.Value;
        Assert.All(
            Excused.Keys,
            name => Assert.True(game.Sent.Contains(name) != game.Heard.Contains(name), $"'{name}' needs no excuse")
        );
    }

    sealed class Source
    {
        /// <summary>Where code hands a notification's name on to be sent: the first argument of these.</summary>
        static readonly HashSet<string> Senders = ["SendNotification"];

        /// <summary>Where a name is heard besides a mediator's table of handlers: the first argument of these.</summary>
        static readonly HashSet<string> Hearers = ["RegisterCommand", "RegisterObserver"];

        readonly string folder;
        readonly CodeStrings strings;
        readonly List<SyntaxTree> trees;

        /// <summary>The methods that send a parameter as a notification's name: by name, its type and the place.</summary>
        readonly Dictionary<string, List<(string Type, int Index)>> senders = [];

        public HashSet<string> Sent { get; } = [];
        public HashSet<string> Heard { get; } = [];

        /// <summary>
        /// Names that the code names elsewhere than where they are heard, or that a table holds: those that a
        /// dictionary, a switch or a row hands to a sender.
        /// </summary>
        public HashSet<string> Named { get; } = [];

        public Source(string folder)
        {
            this.folder = folder;
            trees = Directory
                .GetFiles(folder, "*.cs", SearchOption.AllDirectories)
                .AsParallel()
                .Select(file => CSharpSyntaxTree.ParseText(File.ReadAllText(file), path: file))
                .ToList();
            strings = new CodeStrings(trees, []);
            FindSenders();
            foreach (var node in trees.SelectMany(tree => tree.GetRoot().DescendantNodes()))
            {
                if (node is InvocationExpressionSyntax call && NameOf(call.Expression) is { } called)
                {
                    if (NameIndex(call) is { } index)
                        AddValues(Sent, Argument(call, index));
                    else if (Hearers.Contains(called))
                        AddValues(Heard, Argument(call, 0));
                }
                else if (
                    node is ImplicitElementAccessSyntax { ArgumentList.Arguments: [{ Expression: var key }] } entry
                    && IsHandlerTable(entry)
                )
                    Heard.UnionWith(strings.Values(key) ?? ValuesOfParameter(key));
            }
            AddNamedElsewhere();
            AddNamedByTables(Path.Combine(folder, "../../content/tables"));
        }

        void AddValues(HashSet<string> names, ExpressionSyntax? expression)
        {
            if (expression != null && strings.Values(expression) is { } values)
                names.UnionWith(values);
        }

        /// <summary>
        /// The methods that pass one of their parameters on as the name of a notification to send, as
        /// <c>void Send(string notification) =&gt; SendNotification(notification, VO)</c>, and those that pass it to such.
        /// </summary>
        void FindSenders()
        {
            var methods = trees
                .SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<MethodDeclarationSyntax>())
                .ToList();
            for (var added = true; added; )
            {
                added = false;
                foreach (var method in methods)
                {
                    var type = method.Ancestors().OfType<TypeDeclarationSyntax>().First().Identifier.Text;
                    if (senders.GetValueOrDefault(method.Identifier.Text)?.Any(each => each.Type == type) == true)
                        continue;
                    var parameters = method.ParameterList.Parameters.Select(each => each.Identifier.Text).ToList();
                    var passed = method
                        .DescendantNodes()
                        .OfType<InvocationExpressionSyntax>()
                        .Select(call => (call, index: NameIndex(call)))
                        .Where(each => each.index != null)
                        .Select(each => Argument(each.call, each.index!.Value))
                        .OfType<IdentifierNameSyntax>()
                        .Select(argument => parameters.IndexOf(argument.Identifier.Text))
                        .FirstOrDefault(index => index >= 0, -1);
                    if (passed < 0)
                        continue;
                    if (!senders.TryGetValue(method.Identifier.Text, out var list))
                        senders[method.Identifier.Text] = list = [];
                    list.Add((type, passed));
                    added = true;
                }
            }
        }

        /// <summary>Where the call has the name of a notification that it sends, if it sends one.</summary>
        int? NameIndex(InvocationExpressionSyntax call) =>
            NameOf(call.Expression) is { } name && Senders.Contains(name)
                ? 0
                : SenderIndex(call, NameOf(call.Expression));

        /// <summary>
        /// Where a call to a method that sends its parameter has that parameter: a call from the method's own type or
        /// one derived from it, or one that names the type.
        /// </summary>
        int? SenderIndex(InvocationExpressionSyntax call, string? name)
        {
            if (name == null || !senders.TryGetValue(name, out var declared))
                return null;
            var caller = call.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault();
            foreach (var (type, index) in declared)
            {
                var owner = call.Expression is MemberAccessExpressionSyntax { Expression: IdentifierNameSyntax named }
                    ? named.Identifier.Text == type
                    : caller != null && DerivesFrom(caller.Identifier.Text, type);
                if (owner)
                    return index;
            }
            return null;
        }

        bool DerivesFrom(string type, string ancestor)
        {
            var seen = new HashSet<string>();
            var pending = new Queue<string>([type]);
            while (pending.TryDequeue(out var next))
            {
                if (next == ancestor)
                    return true;
                if (!seen.Add(next))
                    continue;
                foreach (var part in strings.Parts(next))
                {
                    foreach (var baseType in part.BaseList?.Types ?? [])
                        pending.Enqueue(SimpleName(baseType.Type));
                }
            }
            return false;
        }

        /// <summary>
        /// The values given for a key that is a parameter of its type's constructor, or a property that returns one,
        /// by the types that derive from it: <c>Handlers =&gt; new() { [OpenedBy] = ... }</c> in a base mediator.
        /// </summary>
        IEnumerable<string> ValuesOfParameter(ExpressionSyntax key)
        {
            if (key is not IdentifierNameSyntax identifier || !IsWithinType(key, out var type))
                return [];
            var name = identifier.Identifier.Text;
            var parts = strings.Parts(type.Identifier.Text);
            if (
                parts
                    .SelectMany(part => part.Members.OfType<PropertyDeclarationSyntax>())
                    .FirstOrDefault(property => property.Identifier.Text == name)
                    ?.ExpressionBody?.Expression
                is IdentifierNameSyntax returned
            )
                name = returned.Identifier.Text;
            var index = parts
                .Select(part =>
                    part.ParameterList?.Parameters.Select(each => each.Identifier.Text).ToList().IndexOf(name)
                )
                .FirstOrDefault(found => found >= 0);
            if (index is not >= 0)
                return [];
            return trees
                .SelectMany(tree => tree.GetRoot().DescendantNodes().OfType<PrimaryConstructorBaseTypeSyntax>())
                .Where(derived => SimpleName(derived.Type) == type.Identifier.Text)
                .Select(derived => derived.ArgumentList.Arguments.ElementAtOrDefault(index.Value)?.Expression)
                .SelectMany(argument => argument == null ? [] : strings.Values(argument) ?? []);
        }

        static bool IsWithinType(SyntaxNode node, out TypeDeclarationSyntax type) =>
            (type = node.Ancestors().OfType<TypeDeclarationSyntax>().FirstOrDefault()!) != null;

        void AddNamedElsewhere()
        {
            foreach (var tree in trees)
            {
                foreach (var name in tree.GetRoot().DescendantNodes().OfType<SimpleNameSyntax>())
                {
                    if (name.Parent is MemberAccessExpressionSyntax { Expression: var owner } && owner == name)
                        continue;
                    if (IsInNameof(name))
                        continue;
                    var expression =
                        name.Parent is MemberAccessExpressionSyntax member && member.Name == name
                            ? member
                            : (ExpressionSyntax)name;
                    if (!IsHeardHere(expression) && strings.Values(expression) is { } values)
                        Named.UnionWith(values.Where(Heard.Contains));
                }
            }
        }

        void AddNamedByTables(string tables)
        {
            if (!Directory.Exists(tables))
                return;
            foreach (var file in Directory.GetFiles(tables, "*.csv", SearchOption.AllDirectories))
            {
                foreach (var line in File.ReadLines(file))
                    Named.UnionWith(line.Split(',').Select(cell => cell.Trim('"', ' ')).Where(Heard.Contains));
            }
        }

        /// <summary>
        /// Whether the name stands in <c>nameof</c>, as where a constant takes its own name for its value: that
        /// declares a name and sends nothing.
        /// </summary>
        static bool IsInNameof(SyntaxNode name) =>
            name.Ancestors()
                .OfType<InvocationExpressionSyntax>()
                .Any(call => call.Expression is IdentifierNameSyntax { Identifier.Text: "nameof" });

        static bool IsHeardHere(ExpressionSyntax expression) =>
            expression.Parent is ArgumentSyntax { Parent.Parent: ImplicitElementAccessSyntax entry }
                && IsHandlerTable(entry)
            || expression.Parent is ArgumentSyntax { Parent.Parent: InvocationExpressionSyntax call }
                && NameOf(call.Expression) is { } called
                && Hearers.Contains(called);

        /// <summary>A key of <c>Handlers =&gt; field ??= new() { [Name] = ... }</c>.</summary>
        static bool IsHandlerTable(ImplicitElementAccessSyntax entry) =>
            entry.Ancestors().OfType<PropertyDeclarationSyntax>().FirstOrDefault()?.Identifier.Text == "Handlers";

        static ExpressionSyntax? Argument(InvocationExpressionSyntax call, int index) =>
            call.ArgumentList.Arguments.Count > index ? call.ArgumentList.Arguments[index].Expression : null;

        static string? NameOf(ExpressionSyntax called) =>
            called switch
            {
                MemberAccessExpressionSyntax member => member.Name.Identifier.Text,
                SimpleNameSyntax name => name.Identifier.Text,
                _ => null,
            };

        static string SimpleName(TypeSyntax type) =>
            type switch
            {
                QualifiedNameSyntax qualified => qualified.Right.Identifier.Text,
                SimpleNameSyntax simple => simple.Identifier.Text,
                _ => "",
            };
    }
}
