/*
 * Guards the layering of the game by inspecting its compiled assembly. One test compares assembly
 * references; the other two give each type a floor number, taken from the folder of its source
 * file as recorded in the debug symbols. Uses then gathers the types that a type names, from its
 * declaration down to the instructions in its method bodies, and a breach is a use of a type on a
 * higher floor. The tests need the portable .pdb beside the game's assembly, because reflection
 * alone does not know source folders.
 */
using System.Collections.Frozen;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Runtime.CompilerServices;
using Mirrowan.Game.Composition;

namespace Mirrowan.Game.Tests;

/// <summary>Reads the compiled game to prove that no folder uses one listed after it.</summary>
public class FloorTests
{
    /// <summary>
    /// The position in this list is the floor number, and a type may use its own floor and lower
    /// ones. A new source folder needs a place here, or its types fail the test that each type lies
    /// on a floor. Fight/Tricks must follow Fight for FloorOfFile to find it.
    /// </summary>
    static readonly string[] Floors =
        ["Foundation", "Services", "Widgets", "Fight", "Fight/Tricks", "Progression", "Meta", "Tutorial", "AvatarSkins", "Composition"];

    static readonly Assembly Game = typeof(MirrowanGame).Assembly;

    [Theory]
    [InlineData("Mirrowan.Engine", "Mirrowan.Game", "Mirrowan.AvatarService", "SDL3-CS")]
    [InlineData("Mirrowan.AvatarService", "Mirrowan.Engine", "Mirrowan.Game")]
    [InlineData("Mirrowan.Game", "SDL3-CS", "mirrowan")]
    public void An_assembly_knows_none_of_the_later_ones(string assembly, params string[] unknown)
    {
        // The compiler records just the references that the code really uses, so this looks at
        // actual use and not at what the project lists.
        var known = Assembly.Load(assembly).GetReferencedAssemblies().Select(reference => reference.Name);

        Assert.Empty(known.Intersect(unknown));
    }

    [Fact]
    public void Every_type_of_the_game_lies_on_a_floor()
    {
        var floorOf = FloorsOfTypes();

        // Types the compiler makes at the top level belong to no folder and are excused. Generated
        // types inside another type are judged by the outermost one.
        var unplaced = Game.GetTypes()
            .Where(type => !floorOf.ContainsKey(type) && !Outermost(type).IsDefined(typeof(CompilerGeneratedAttribute)));

        Assert.Empty(unplaced.Select(type => type.FullName));
    }

    [Fact]
    public void No_folder_of_the_game_uses_one_listed_after_it()
    {
        var floorOf = FloorsOfTypes();
        // Types from other assemblies have no floor, so TryGetValue drops them here.
        var breaches =
            from user in Game.GetTypes()
            where floorOf.ContainsKey(user)
            from used in Uses(user).Distinct()
            where floorOf.TryGetValue(used, out var floor) && floor > floorOf[user]
            select $"{Floors[floorOf[user]]}: {user.FullName} uses {Floors[floorOf[used]]}: {used.FullName}";

        Assert.True(!breaches.Any(), string.Join('\n', breaches.Distinct().Order(StringComparer.Ordinal)));
    }

    /// <summary>Each type's floor from the folder of its source file; nested and generated types go with the type around them.</summary>
    static Dictionary<Type, int> FloorsOfTypes()
    {
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(Game.Location, ".pdb")));
        var pdb = symbols.GetMetadataReader();
        // Maps metadata tokens of methods and types to source paths. Reflection reports the same
        // tokens, which is what joins the symbols to the loaded types.
        var fileOf = new Dictionary<int, string>();
        foreach (var handle in pdb.MethodDebugInformation)
        {
            var document = pdb.GetMethodDebugInformation(handle).Document;
            // A method without a body, such as an abstract one, has no document and is skipped.
            if (!document.IsNil)
                fileOf.TryAdd(MetadataTokens.GetToken(handle.ToDefinitionHandle()), pdb.GetString(pdb.GetDocument(document).Name));
        }
        var typeDocuments = new Guid("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");
        // Types with no method code, such as enums and many interfaces, cannot be found through
        // methods. These records tie the type itself, as the parent, to its document.
        foreach (var handle in pdb.CustomDebugInformation)
        {
            var info = pdb.GetCustomDebugInformation(handle);
            if (pdb.GetGuid(info.Kind) != typeDocuments)
                continue;
            var document = MetadataTokens.DocumentHandle(pdb.GetBlobReader(info.Value).ReadCompressedInteger());
            fileOf.TryAdd(MetadataTokens.GetToken(info.Parent), pdb.GetString(pdb.GetDocument(document).Name));
        }

        var floors = new Dictionary<Type, int>();
        foreach (var type in Game.GetTypes())
        {
            var outer = Outermost(type);
            // The type's own token is tried first, then those of its methods, including methods of
            // nested types. The first one with a known file decides for the whole type.
            var file = new[] { outer.MetadataToken }.Concat(AllMethods(outer).Select(method => method.MetadataToken))
                .Select(token => fileOf.GetValueOrDefault(token)).FirstOrDefault(file => file is not null);
            // A type with no known file, or a file outside the listed folders, gets no entry, and
            // Every_type_of_the_game_lies_on_a_floor reports it.
            if (file is not null && FloorOfFile(file) is { } floor)
                floors[type] = floor;
        }
        return floors;
    }

    static Type Outermost(Type type) => type.DeclaringType is { } around ? Outermost(around) : type;

    static int? FloorOfFile(string file)
    {
        var path = file.Replace('\\', '/');
        // The last match is taken, so a parent directory that happens to contain the same path
        // does not mislead it.
        var root = path.LastIndexOf("/src/Mirrowan.Game/", StringComparison.Ordinal);
        if (root < 0)
            return null;
        var folder = path[(root + "/src/Mirrowan.Game/".Length)..];
        // Fight/Tricks/A.cs starts with both Fight/ and Fight/Tricks/, and taking the last match
        // gives floor 4 instead of 3. The added slash keeps a folder whose name merely begins with
        // Fight from matching.
        var floor = Array.FindLastIndex(Floors, floor => folder.StartsWith(floor + "/", StringComparison.Ordinal));
        return floor < 0 ? null : floor;
    }

    /// <summary>
    /// DeclaredOnly leaves out inherited members, so a type answers for what it declares itself and
    /// not for its base type's members.
    /// </summary>
    const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    static IEnumerable<MethodBase> AllMethods(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared))
            .Concat(type.GetNestedTypes(Declared).SelectMany(AllMethods));

    /// <summary>Every type a type names: in its signatures, its attributes and the bodies of its methods.</summary>
    static IEnumerable<Type> Uses(Type type)
    {
        IEnumerable<Type> named =
        [
            .. type.BaseType is { } parent ? [parent] : Array.Empty<Type>(),
            .. type.GetInterfaces(),
            .. type.GetMembers(Declared).Prepend(type).SelectMany(Attributes),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
            .. type.GetEvents(Declared).Select(@event => @event.EventHandlerType!),
        ];
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo { ReturnType: var returned })
                named = named.Append(returned);
            named = named.Concat(method.GetParameters().Select(parameter => parameter.ParameterType));
            // Abstract and external methods have no body, so their signatures alone count.
            if (method.GetMethodBody() is { } body)
                named = named.Concat(body.LocalVariables.Select(local => local.LocalType)).Concat(BodyUses(method, body));
        }
        return named.SelectMany(Unfold);
    }

    /// <summary>The attributes on a member and the types given to them.</summary>
    static IEnumerable<Type> Attributes(MemberInfo member) =>
        member.GetCustomAttributesData().SelectMany(attribute => attribute.ConstructorArguments
            .Concat(attribute.NamedArguments.Select(named => named.TypedValue))
            .Select(argument => argument.Value).OfType<Type>().Prepend(attribute.AttributeType));

    /// <summary>A type with the types it is built from: generic arguments, array elements.</summary>
    static IEnumerable<Type> Unfold(Type type)
    {
        if (type.HasElementType)
            return Unfold(type.GetElementType()!);
        // Dictionary<string, Foo[]> gives Dictionary<,>, string and Foo. The open definition is
        // needed because the floors are keyed by the types GetTypes returns, which are never
        // closed generics.
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
            return type.GetGenericArguments().SelectMany(Unfold).Prepend(type.GetGenericTypeDefinition());
        return type.IsGenericParameter ? [] : [type];
    }

    /// <summary>
    /// Walks the raw instructions one by one and yields the type behind each token. Every operand
    /// must be skipped by its exact size, or operand bytes would be read as instructions.
    /// </summary>
    static IEnumerable<Type> BodyUses(MethodBase method, MethodBody body)
    {
        var code = body.GetILAsByteArray() ?? [];
        // Tokens inside generic code can refer to type parameters, which resolve only when these
        // arguments are supplied.
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < code.Length;)
        {
            // An instruction starting with 0xFE takes two bytes. FE 01 becomes 0xFE01 as a
            // negative short, the form in which OpCode.Value holds it.
            var opCode = OpCodesByValue[code[at] == 0xFE ? unchecked((short)(0xFE00 | code[at + 1])) : code[at]];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType
                or OperandType.InlineTok)
            {
                var member = method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
                // A type counts as itself; a method or field counts as a use of the type that
                // declares it.
                if (member is Type used)
                    yield return used;
                else
                    yield return member.DeclaringType!;
            }
            // A switch holds a four-byte count followed by that many four-byte targets, so three
            // targets take 4 + 12 = 16 bytes.
            at += opCode.OperandType == OperandType.InlineSwitch
                ? 4 + (4 * BitConverter.ToInt32(code, at))
                : OperandSize(opCode.OperandType);
        }
    }

    /// <summary>
    /// The default of 4 covers tokens, long branch targets, 32-bit integers and short floats. A
    /// switch never gets here, since its size varies.
    /// </summary>
    static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    static readonly FrozenDictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToFrozenDictionary(opCode => opCode.Value);
}
