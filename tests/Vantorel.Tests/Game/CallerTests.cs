/*
 * Compares the calls found in compiled code with a list kept in the documentation. Uncalled reads
 * the IL of each method body in the program's assemblies, collects what it refers to, and returns
 * the public operations of the rules that are not among them. ListedOperations takes the names out
 * of docs/architecture.md. The two tests match these sets in both directions through IsListed, so
 * a new operation without a caller and an outdated entry both fail.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Vantorel.Content.Islands;
using Vantorel.Desktop.Hosting;

namespace Vantorel.Tests.Game;

/// <summary>
/// Every public operation of the rules has a caller in the program, or is named in the architecture's list of those
/// that stay without one; and every name on that list is an operation that has none.
/// </summary>
public sealed partial class CallerTests
{
    /// <summary>
    /// Searched for word for word in the document. If that sentence is reworded there, this must
    /// change with it, or ListedOperations fails its assertion.
    /// </summary>
    const string ListStart = "Some public operations have no caller in the code";

    /// <summary>
    /// Must stay above program, which uses it: static fields are initialised in the order in which
    /// they are written.
    /// </summary>
    static readonly Assembly rules = typeof(GameControl).Assembly;

    /// <summary>
    /// One type stands for each assembly. Only calls made from these count, so an operation used
    /// solely by some other assembly is still taken as uncalled.
    /// </summary>
    static readonly Assembly[] program =
    [
        rules,
        typeof(Archipelago).Assembly,
        typeof(DesktopHost).Assembly,
        typeof(StandInHandler).Assembly,
    ];

    [Fact]
    public void EveryOperationWithoutACallerIsListed()
    {
        var listed = ListedOperations();
        var unlisted = Uncalled().Where(method => !IsListed(method, listed)).Select(NameOf);
        Report(unlisted.Order());
    }

    [Fact]
    public void EveryListedOperationExistsAndHasNoCaller()
    {
        var uncalled = Uncalled().ToList();
        // Each name is tried on its own. For a class, a beginning or an overloaded name, one
        // uncalled method that matches is enough to keep the entry true.
        var untrue = ListedOperations()
            .Where(name => !uncalled.Any(method => IsListed(method, [name])))
            .Select(name => $"{name} is listed, but it has a caller or does not exist");
        Report(untrue);
    }

    /// <summary>
    /// Gathers everything before asserting, so that one failure names all the offenders, a line
    /// each.
    /// </summary>
    static void Report(IEnumerable<string> faults)
    {
        var all = faults.ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    static bool IsListed(MethodInfo method, IReadOnlyCollection<string> listed) =>
        listed.Contains(NameOf(method))
        || listed.Contains(method.DeclaringType!.Name)
        || listed.Any(name =>
            name.EndsWith('…') && NameOf(method).StartsWith(name.TrimEnd('…'), StringComparison.Ordinal)
        );

    /// <summary>
    /// Leaves out namespace, parameters and outer classes, so overloads share one name, and so do
    /// methods of the same name in classes of the same name.
    /// </summary>
    static string NameOf(MethodInfo method) => $"{method.DeclaringType!.Name}.{method.Name}";

    // The names in backticks of the paragraph that lists them; a name with no dot stands for its whole class, and one
    // that ends in an ellipsis for every operation whose name it begins.
    static List<string> ListedOperations([CallerFilePath] string thisFile = "")
    {
        // The compiler fills in this file's path. The first step up only drops the file name; the
        // next three leave Game, Vantorel.Tests and tests. Moving the file to another depth
        // changes the count, and the sources must be present where the tests run.
        var project = Path.GetFullPath(Path.Combine(thisFile, "..", "..", "..", ".."));
        var text = File.ReadAllText(Path.Combine(project, "docs", "architecture.md"));
        var start = text.IndexOf(ListStart, StringComparison.Ordinal);
        Assert.True(start >= 0, "The architecture names no operations without a caller.");
        // Two line feeds in a row end the paragraph, so names in backticks further down are not
        // taken for entries.
        var paragraph = text[start..].Split("\n\n")[0];
        return [.. Quoted().Matches(paragraph).Select(match => match.Groups[1].Value)];
    }

    static IEnumerable<MethodInfo> Uncalled()
    {
        // A metadata token is unique only within its module, hence the pair. A call to a
        // constructed generic method carries the token of its definition, so it matches too.
        var called = program.SelectMany(AllMethods).SelectMany(CalledBy).ToHashSet();
        return rules
            .GetTypes()
            .Where(type => !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Everything & ~BindingFlags.NonPublic))
            .Where(IsOwnOperation)
            .Where(method => !called.Contains((method.Module, method.MetadataToken)));
    }

    /// <summary>
    /// DeclaredOnly yields a method at the type that declares it and not again at each type that
    /// inherits it.
    /// </summary>
    const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    // An override, an interface's member, an accessor or an operator is called through something else.
    static bool IsOwnOperation(MethodInfo method) =>
        !method.IsSpecialName
        && !method.IsDefined(typeof(CompilerGeneratedAttribute))
        && method.GetBaseDefinition() == method
        && !method
            .DeclaringType!.GetInterfaces()
            .SelectMany(face => method.DeclaringType.GetInterfaceMap(face).TargetMethods)
            .Contains(method)
        && method.DeclaringType.IsPublic | method.DeclaringType.IsNestedPublic;

    /// <summary>
    /// Constructors are included because field initialisers are compiled into them. Lambdas and
    /// iterators are covered as well, since GetTypes also returns the nested types generated for
    /// them.
    /// </summary>
    static IEnumerable<MethodBase> AllMethods(Assembly assembly) =>
        assembly
            .GetTypes()
            .SelectMany(type =>
                type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything))
            );

    // The methods that a body calls, makes a delegate of, or names by token.
    static IEnumerable<(Module, int)> CalledBy(MethodBase caller)
    {
        // An abstract or external method has no body and so refers to nothing.
        var il = caller.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length; )
        {
            // The byte 0xFE announces an opcode of two bytes, and the second one picks it from the
            // other table. Each step must then skip exactly the opcode and its operand, or operand
            // bytes would be read as instructions.
            var code = il[at] == 0xFE ? twoByte[il[at + 1]] : oneByte[il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineTok)
            {
                // A token may also name a type or a field; those are not methods and are passed
                // over.
                if (Resolve(caller, BitConverter.ToInt32(il, at)) is MethodBase callee)
                    yield return (callee.Module, callee.MetadataToken);
            }
            at += OperandSize(code, il, at);
        }
    }

    static MemberInfo? Resolve(MethodBase caller, int token)
    {
        // Inside generic code a token can refer to type parameters, which can be resolved only
        // with the arguments of the surrounding type and method.
        var typeArguments = caller.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = caller is MethodInfo { IsGenericMethod: true } ? caller.GetGenericArguments() : null;
        try
        {
            return caller.Module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// Expects at to point just behind the opcode. A switch holds a count and then that many
    /// targets of four bytes, so three targets take 4 + 12 = 16. Tokens, long branches and 32-bit
    /// numbers fall to the last case.
    /// </summary>
    static int OperandSize(OpCode code, byte[] il, int at) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
            _ => 4,
        };

    static readonly OpCode[] oneByte = Codes(single: true);
    static readonly OpCode[] twoByte = Codes(single: false);

    /// <summary>
    /// Indexes the opcodes by their last byte: the mask drops the 0xFE of a two-byte code, so
    /// 0xFE01 lands at 1. The condition reads as (Size == 1) == single, which keeps the two kinds
    /// apart.
    /// </summary>
    static OpCode[] Codes(bool single)
    {
        var codes = new OpCode[256];
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
            if (field.GetValue(null) is OpCode code && code.Size == 1 == single)
                codes[(ushort)code.Value & 0xFF] = code;
        return codes;
    }

    [GeneratedRegex(@"`(\w+(?:\.\w+…?)?)`")]
    private static partial Regex Quoted();
}
