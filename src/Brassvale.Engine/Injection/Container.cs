using System.Reflection;
using System.Runtime.CompilerServices;

namespace Brassvale.Engine;

/// <summary>
/// A scope of single instances, each known by its class, its base classes and its interfaces.
/// Systems may need each other in a circle: an instance is allocated first and its constructor runs once its arguments
/// are at hand, so inside a circle a constructor may keep its arguments but must not use them.
/// A node or component that nobody bound is looked for in the scope's scene, then in the parent's scope; a scope keeps
/// whatever answered.
/// </summary>
public sealed class Container(Container? parent = null, Node? sceneRoot = null) : IDisposable
{
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, object> _resolved = [];
    private readonly Dictionary<Type, Type> _preferred = [];

    public Container? Parent => parent;

    /// <summary>Binds a single instance, created when the scope is built.</summary>
    public void Bind<T>() where T : class => _bindings.Add(new Binding(typeof(T)));

    /// <summary>Binds an existing object; its [Inject] members are filled when the scope is built.</summary>
    public T BindInstance<T>(T instance) where T : class
    {
        _bindings.Add(new Binding(instance.GetType()) { Instance = instance });
        return instance;
    }

    /// <summary>Binds a <see cref="Pool{T}"/> of plain objects, which are created and injected like systems.</summary>
    public void BindPool<T>(int size) where T : class => BindInstance(new Pool<T>(size, Create<T>));

    /// <summary>Binds a <see cref="Pool{T}"/> of template copies, which rest inactive under a group node of the scene.</summary>
    public void BindPool<T>(int size, string template, string group) where T : Node
    {
        var root = sceneRoot ?? throw new InvalidOperationException("Only a scene's container can pool views.");
        var home = root.Child(group) ?? root.Add(new Node(group));
        BindInstance(new Pool<T>(size, () =>
        {
            var view = (T)Templates.Instantiate(template);
            view.Active = false;
            return home.Add(view);
        }, home));
    }

    /// <summary>Where several bound classes fulfil the contract, it resolves to that one instead of the first.</summary>
    public void Prefer<TContract, TBound>() where TBound : class, TContract => _preferred[typeof(TContract)] = typeof(TBound);

    public T Resolve<T>() where T : class => (T)Require(typeof(T), null);

    public T? TryResolve<T>() where T : class => (T?)Lookup(typeof(T));

    /// <summary>This scope's matches in binding order, then the parent's.</summary>
    public List<T> ResolveAll<T>() where T : class
    {
        List<T> found = [];
        for (var i = 0; i < _bindings.Count; i++)
            if (typeof(T).IsAssignableFrom(_bindings[i].Type)) found.Add((T)Activate(_bindings[i]));
        if (parent != null) found.AddRange(parent.ResolveAll<T>());
        return found;
    }

    /// <summary>A new, injected instance that the scope does not keep.</summary>
    public T Create<T>() where T : class
    {
        var instance = RuntimeHelpers.GetUninitializedObject(typeof(T));
        Construct(instance);
        Inject(instance);
        return (T)instance;
    }

    public void Inject(object target)
    {
        if (target is SceneObject sceneObject)
        {
            if (sceneObject.Injected) return;
            sceneObject.Injected = true;
        }

        var plan = InjectionPlan.For(target.GetType());
        foreach (var (field, optional) in plan.Fields)
            field.SetValue(target, optional ? Lookup(field.FieldType) : Require(field.FieldType, target.GetType()));
        foreach (var method in plan.Methods) Call(method, target);
    }

    public void InjectTree(Node root)
    {
        foreach (var member in root.FindAll<SceneObject>(includeInactive: true)) Inject(member);
    }

    /// <summary>Creates everything that is bound, in binding order, and fills the pools.</summary>
    public void Build()
    {
        for (var i = 0; i < _bindings.Count; i++) Activate(_bindings[i]);
        foreach (var binding in _bindings.ToArray()) (binding.Instance as IPool)?.Fill();
    }

    /// <summary>Disposes the systems that this scope created.</summary>
    public void Dispose()
    {
        foreach (var binding in _bindings)
            if (binding.Owned) (binding.Instance as IDisposable)?.Dispose();
    }

    private object Require(Type type, Type? asker) => Lookup(type) ?? throw new InvalidOperationException(
        $"Nothing is bound as {type}{(asker is null ? "" : $", which {asker.Name} needs")}.");

    private object? Lookup(Type type)
    {
        if (type == typeof(Container)) return this;
        if (_resolved.TryGetValue(type, out var known)) return known;
        var wanted = _preferred.GetValueOrDefault(type, type);
        var binding = _bindings.Find(b => b.Type == wanted) ?? _bindings.Find(b => type.IsAssignableFrom(b.Type));

        // What the parent answers is kept as well: a level's systems ask for the project's systems again and again, and
        // each time the search of the scene that comes first would go through the whole level.
        var found = (binding != null ? Activate(binding) : FindInScene(type)) ?? parent?.Lookup(type);
        return found is null ? null : _resolved[type] = found;
    }

    private SceneObject? FindInScene(Type type) => type.IsSubclassOf(typeof(SceneObject)) ? sceneRoot?.FindInstance(type) : null;

    private object Activate(Binding binding)
    {
        if (binding.Activated) return binding.Instance!;
        binding.Activated = true;
        if (binding.Instance is null)
        {
            binding.Owned = true;
            binding.Instance = RuntimeHelpers.GetUninitializedObject(binding.Type);
            Construct(binding.Instance);
        }

        Inject(binding.Instance);
        return binding.Instance;
    }

    private void Construct(object blank) => Call(
        blank.GetType().GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)
        ?? throw new InvalidOperationException($"{blank.GetType()} has no public constructor."), blank);

    // A parameter with a default value is optional.
    private void Call(MethodBase method, object target) => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null,
        Array.ConvertAll(method.GetParameters(), parameter => parameter.HasDefaultValue
            ? Lookup(parameter.ParameterType) ?? parameter.DefaultValue
            : Require(parameter.ParameterType, target.GetType())), null);

    private sealed class Binding(Type type)
    {
        public Type Type => type;
        public object? Instance { get; set; }
        public bool Activated { get; set; }
        public bool Owned { get; set; }
    }
}
