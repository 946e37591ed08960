using System.Reflection;

namespace Brassvale.Engine;

/// <summary>What reflection says a type wants, worked out once.</summary>
internal sealed class InjectionPlan
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, InjectionPlan> Plans = [];

    private InjectionPlan(Type type)
    {
        if (type.BaseType is { } baseType && baseType != typeof(object))
        {
            Fields.AddRange(For(baseType).Fields);
            Methods.AddRange(For(baseType).Methods);
        }

        foreach (var field in type.GetFields(Declared))
            if (field.GetCustomAttribute<InjectAttribute>() is { } mark) Fields.Add((field, mark.Optional));
        // Looked up by name: asking a type for all its methods fills reflection's cache of it with everything it inherits,
        // and the fields kept here keep that cache alive, some four megabytes over the game's scene types.
        foreach (var member in type.GetMember(InjectAttribute.MethodName, MemberTypes.Method, Declared))
            if (member.IsDefined(typeof(InjectAttribute), false)) Methods.Add((MethodInfo)member);
    }

    public List<(FieldInfo Field, bool Optional)> Fields { get; } = [];
    public List<MethodInfo> Methods { get; } = [];

    public static InjectionPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new InjectionPlan(type);
}
