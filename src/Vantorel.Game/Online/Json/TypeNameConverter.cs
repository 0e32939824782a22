/*
 * Writes a type as its full name and resolves a name only against the assemblies loaded when Read
 * begins. Type.GetType does the parsing and calls the two local finders for the assembly and the
 * type.
 */
using System.Reflection;
using System.Text.Json.Serialization;

namespace Vantorel.Game.Online;

/// <summary>A type as its full name. A name from outside finds only what is loaded already.</summary>
sealed class TypeNameConverter : JsonConverter<Type>
{
    /// <summary>
    /// A Type value is really an instance of a derived runtime class, which the default exact match
    /// would miss.
    /// </summary>
    public override bool CanConvert(Type type) => type.IsAssignableTo(typeof(Type));

    public override Type Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var loaded = AppDomain.CurrentDomain.GetAssemblies();
        try
        {
            return Type.GetType(reader.GetString()!, FindAssembly, FindType)
                ?? throw new JsonException("No such type is loaded.");
        }
        catch (Exception exception) when (exception is ArgumentException or IOException or TypeLoadException)
        {
            throw new JsonException("That is not the name of a type.");
        }

        Assembly? FindAssembly(AssemblyName name) => Array.Find(loaded, each => each.GetName().Name == name.Name);

        // A name without an assembly is looked for in each loaded one. The last check drops
        // misses, and types forwarded to an assembly outside the list.
        Type? FindType(Assembly? assembly, string name, bool ignoreCase) =>
            (assembly is null ? loaded : [assembly])
                .Select(each => each.GetType(name))
                .FirstOrDefault(found => loaded.Contains(found?.Assembly));
    }

    public override void Write(Utf8JsonWriter writer, Type type, JsonSerializerOptions options) =>
        writer.WriteStringValue(type.FullName);
}
