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
        Methods.AddRange(type.GetMethods(Declared).Where(method => method.IsDefined(typeof(InjectAttribute), false)));
    }

    public List<(FieldInfo Field, bool Optional)> Fields { get; } = [];
    public List<MethodInfo> Methods { get; } = [];

    public static InjectionPlan For(Type type) => Plans.TryGetValue(type, out var plan) ? plan : Plans[type] = new InjectionPlan(type);
}
