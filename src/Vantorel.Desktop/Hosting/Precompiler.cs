using System.Reflection;
using System.Runtime.CompilerServices;
using Vantorel.Content;
using Vantorel.Game.Core;

namespace Vantorel.Desktop.Hosting;

/// <summary>
/// Has the game's code compiled on a spare core while the splash shows. Otherwise each method is compiled in the frame
/// that first calls it, and the first felling or the first panel stutters. None of the code is run.
/// </summary>
public static class Precompiler
{
    const BindingFlags AllOwn =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    public static void Start()
    {
        if (Environment.ProcessorCount > 1)
            new Thread(CompileAll) { IsBackground = true, Name = nameof(Precompiler) }.Start();
    }

    static void CompileAll()
    {
        Type[] oneOfEachProject = [typeof(GameLoop), typeof(Precompiler), typeof(VantorelGame), typeof(GameControl)];
        var methods =
            from member in oneOfEachProject
            from type in member.Assembly.GetTypes()
            from method in type.GetMembers(AllOwn).OfType<MethodBase>()
            where
                !method.ContainsGenericParameters
                && !type.ContainsGenericParameters
                && method.GetMethodBody() is not null
            select method;
        foreach (var method in methods)
            Compile(method.MethodHandle);
    }

    // The runtime passes over a virtual method, such as a routine's body, until its address has been asked for.
    static void Compile(RuntimeMethodHandle method)
    {
        method.GetFunctionPointer();
        RuntimeHelpers.PrepareMethod(method);
    }
}
