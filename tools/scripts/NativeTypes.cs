#:package System.Reflection.MetadataLoadContext
#:property PublishAot=false
// Lists, for the compiler that builds the program ahead of time, the collections of value types that the game's records hold. The
// JSON reader makes such a collection by reflection, and the program can make only the types whose code it was compiled with: a
// list of an enumeration that no code builds itself would be missing. Run by src/Desktop/Native.props as
// `dotnet run NativeTypes.cs -- OUTPUT LIST`, where LIST is a file that names the program's assemblies, one a line.
using System.Globalization;
using System.Reflection;
using System.Runtime.InteropServices;
using System.Security;
using System.Text;

if (args is not [string output, string list])
{
    Console.Error.WriteLine("usage: NativeTypes.cs OUTPUT LIST");
    return 2;
}

string[] files = [.. File.ReadAllLines(list).Where(line => line.EndsWith(".dll", StringComparison.Ordinal) && !IsReference(line))];
string runtime = RuntimeEnvironment.GetRuntimeDirectory();
string web = Path.Combine(runtime, "..", "..", "Microsoft.AspNetCore.App", Path.GetFileName(Path.TrimEndingDirectorySeparator(runtime)));
string[] framework = [.. Directory.GetFiles(runtime, "*.dll"), .. Directory.Exists(web) ? Directory.GetFiles(web, "*.dll") : []];
using var context = new MetadataLoadContext(new PathAssemblyResolver([.. files, .. framework]), "System.Private.CoreLib");

var found = new HashSet<Type>();
var ours = new HashSet<Type>();
var enumerable = context.System("System.Collections.IEnumerable")!;
const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
foreach (string file in files.Where(file => Path.GetFileName(file).StartsWith("Vornex.", StringComparison.Ordinal)))
{
    foreach (var type in TypesOf(context.LoadFromAssemblyPath(file)))
    {
        // What the scene objects' copier copies field by field, closures among them: the framework's collections too.
        foreach (var field in type.GetFields(Members))
            WalkCopied(field.FieldType);

        // What the JSON readers fill: public fields, properties (a private one may be marked for them), and the parameters of
        // constructors.
        if (type.Name.Contains('<', StringComparison.Ordinal))
            continue;
        foreach (var field in type.GetFields(Members).Where(field => field.IsPublic))
            Walk(field.FieldType);
        foreach (var property in type.GetProperties(Members))
            Walk(property.PropertyType);
        foreach (var constructor in type.GetConstructors(Members).Where(constructor => constructor.IsPublic))
        {
            foreach (var parameter in constructor.GetParameters())
                Walk(parameter.ParameterType);
        }
    }
}

// The game's own generic types too, made for arguments that its code names: the copier and the readers read their fields.
found.UnionWith(ours);
var byAssembly = found.Where(type => !type.ContainsGenericParameters)
    .GroupBy(type => (type.IsArray ? ElementOf(type) : type.GetGenericTypeDefinition()).Assembly.GetName().Name!)
    .OrderBy(group => group.Key, StringComparer.Ordinal);
var xml = new StringBuilder("<Directives xmlns=\"http://schemas.microsoft.com/netfx/2013/01/metadata\">\n  <Application>\n");
foreach (var group in byAssembly)
{
    xml.Append(CultureInfo.InvariantCulture, $"    <Assembly Name=\"{group.Key}\">\n");
    foreach (string name in group.Select(NameOf).Order(StringComparer.Ordinal))
        xml.Append(CultureInfo.InvariantCulture, $"      <Type Name=\"{SecurityElement.Escape(name)}\" Dynamic=\"Required All\" />\n");
    xml.Append("    </Assembly>\n");
}
xml.Append("  </Application>\n</Directives>\n");
Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(output))!);
if (!File.Exists(output) || File.ReadAllText(output) != xml.ToString())
    File.WriteAllText(output, xml.ToString());
return 0;

// A reference assembly of a targeting pack describes the framework; the program runs on the framework's own.
static bool IsReference(string file) => file.Replace('\\', '/').Contains("/packs/", StringComparison.Ordinal);

static IEnumerable<Type> TypesOf(Assembly assembly)
{
    try
    {
        return assembly.GetTypes();
    }
    catch (ReflectionTypeLoadException partial)
    {
        return partial.Types.OfType<Type>();
    }
}

// Keeps each collection or array that holds a value type somewhere, and the types the JSON reader makes in its place.
void Walk(Type type)
{
    if (type.IsByRef || type.IsPointer)
    {
        Walk(type.GetElementType()!);
        return;
    }

    if (type.IsArray)
    {
        var element = type.GetElementType()!;
        if (element.IsValueType && found.Add(type))
            Keep(context.System("System.Collections.Generic.List`1"), element);
        Walk(element);
        return;
    }

    if (!type.IsConstructedGenericType)
        return;

    var arguments = type.GetGenericArguments();
    foreach (var argument in arguments)
        Walk(argument);
    if (type.Assembly.GetName().Name!.StartsWith("Vornex.", StringComparison.Ordinal))
    {
        WalkCopied(type);
        return;
    }
    if (!arguments.Any(HoldsValueType) || !(type.IsInterface || enumerable.IsAssignableFrom(type)) || !found.Add(type))
        return;

    string definition = type.GetGenericTypeDefinition().FullName!;
    if (definition is "System.Collections.Generic.IEnumerable`1" or "System.Collections.Generic.ICollection`1" or "System.Collections.Generic.IList`1"
        or "System.Collections.Generic.IReadOnlyCollection`1" or "System.Collections.Generic.IReadOnlyList`1")
        Keep(context.System("System.Collections.Generic.List`1"), arguments);
    else if (definition is "System.Collections.Generic.IDictionary`2" or "System.Collections.Generic.IReadOnlyDictionary`2")
        Keep(context.System("System.Collections.Generic.Dictionary`2"), arguments);
    else if (definition is "System.Collections.Generic.ISet`1" or "System.Collections.Generic.IReadOnlySet`1" or "System.Collections.Generic.HashSet`1")
    {
        Keep(context.System("System.Collections.Generic.HashSet`1"), arguments);
        if (context.Find("Newtonsoft.Json", "Newtonsoft.Json.Utilities.CollectionWrapper`1") is { } wrapper)
            Keep(wrapper, arguments);
    }
}

// Keeps each of the framework's generic types that a field holds, with its fields, constructors and methods, which the copier reads.
void WalkCopied(Type type)
{
    while (type.HasElementType)
        type = type.GetElementType()!;
    if (!type.IsConstructedGenericType || type.IsByRefLike || type.IsInterface || type.IsSubclassOf(context.System("System.Delegate")!))
        return;

    foreach (var argument in type.GetGenericArguments())
        WalkCopied(argument);
    if (!type.Assembly.GetName().Name!.StartsWith("Vornex.", StringComparison.Ordinal))
        found.Add(type);
    else if (ours.Add(type) && !type.ContainsGenericParameters)
    {
        // A generic type of the game's own, such as a table of clips by an enumeration, holds its arguments' collections.
        foreach (var field in type.GetFields(Members))
            WalkCopied(field.FieldType);
        foreach (var nested in type.GetGenericTypeDefinition().GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (nested.GetGenericArguments().Length == type.GetGenericArguments().Length)
                WalkCopied(nested.MakeGenericType(type.GetGenericArguments()));
        }
    }
}

void Keep(Type? definition, params Type[] arguments)
{
    if (definition != null)
        found.Add(definition.MakeGenericType(arguments));
}

static bool HoldsValueType(Type type) => type.IsValueType
    || (type.IsArray && HoldsValueType(type.GetElementType()!))
    || (type.IsConstructedGenericType && type.GetGenericArguments().Any(HoldsValueType));

static Type ElementOf(Type type) => type.IsArray ? ElementOf(type.GetElementType()!) : type;

static string NameOf(Type type) => type switch
{
    { IsArray: true } => NameOf(type.GetElementType()!) + "[]",
    { IsConstructedGenericType: true } => type.GetGenericTypeDefinition().FullName + "["
        + string.Join(",", type.GetGenericArguments().Select(argument => $"[{NameOf(argument)},{ElementOf(argument).Assembly.GetName().Name}]")) + "]",
    _ => type.FullName!,
};

static class Lookups
{
    public static Type? System(this MetadataLoadContext context, string name) => context.CoreAssembly!.GetType(name);

    public static Type? Find(this MetadataLoadContext context, string assembly, string name)
    {
        try
        {
            return context.LoadFromAssemblyName(assembly).GetType(name);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }
}
