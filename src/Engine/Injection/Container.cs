using System.Collections.Concurrent;
using System.Reflection;

namespace Smudge.Engine;

/// <summary>
/// Holds a scope's single instances. Each is bound to its type and all its interfaces, created with the scene,
/// started in binding order and disposed of in reverse. An interface asked for is served by the binding made as that
/// interface, or else by the one binding that implements it: two that both do are an error, so that the order of two
/// lines never decides which one a caller gets. For the same reason a scope binds a type, or an interface as itself,
/// once; a scene's scope may bind again what the project's binds, and then serves its own.
/// </summary>
public sealed class Container
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, MethodInfo[]> ConstructMethods = new();

    private readonly Runtime _runtime;
    private readonly Container? _parent;
    private readonly List<Binding> _bindings = [];

    internal Container(Runtime runtime, Container? parent)
    {
        (_runtime, _parent) = (runtime, parent);
        BindInstance(this);
    }

    /// <param name="arguments">Constructor arguments that the container does not hold, matched by type.</param>
    public void Bind<T>(params object[] arguments)
        where T : class => Add(new Binding(typeof(T), () => Create<T>(arguments), IsOwned: true));

    /// <summary>Binds <typeparamref name="T"/> as the one that serves <typeparamref name="TInterface"/>.</summary>
    public void Bind<TInterface, T>(params object[] arguments)
        where T : class, TInterface =>
        Add(new Binding(typeof(T), () => Create<T>(arguments), IsOwned: true, As: typeof(TInterface)));

    /// <summary>Binds something that exists already, such as an asset. It is injected but never disposed of.</summary>
    public void BindInstance<T>(T instance)
        where T : class => Add(new Binding(typeof(T), () => Inject(instance), IsOwned: false));

    /// <summary>Binds a new component on a new entity.</summary>
    public void BindComponent<T>()
        where T : Component, new() =>
        Add(new Binding(typeof(T), () => AddComponent<T>(_runtime.Scenes.Create(typeof(T).Name)), IsOwned: false));

    /// <summary>Binds the component of a new copy of a template.</summary>
    public void BindCopy<T>(Entity template, Entity? parent = null)
        where T : Component =>
        Add(new Binding(
            typeof(T), () => Instantiate(template, parent).FindInChildren<T>(includeInactive: true)
                ?? throw new InvalidOperationException($"{template} has no {typeof(T).Name}."), IsOwned: false));

    public T Resolve<T>()
        where T : class => (T)Resolve(typeof(T), asker: "The caller");

    /// <summary>Makes an unbound object, filling its constructor from the arguments and then from the container.</summary>
    public T Create<T>(params object[] arguments)
        where T : class
    {
        var constructor = typeof(T).GetConstructors().Single();
        return Inject((T)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, Fill(constructor, arguments), null));
    }

    public T AddComponent<T>(Entity entity)
        where T : Component, new()
    {
        var component = new T();
        Inject(entity.Attach(component)).Synchronize();
        return component;
    }

    public Entity Instantiate(Entity template, Entity? parent = null, Action<Entity>? prepare = null)
    {
        var copy = Cloner.Clone(template);
        var components = copy.FindAllInChildren<Component>(includeInactive: true);
        copy.Place(parent);
        prepare?.Invoke(copy);
        foreach (var component in components)
            Inject(component);

        copy.Wake();
        return copy;
    }

    private void Add(Binding binding)
    {
        foreach (var type in (Type?[])[binding.Type, binding.As])
        {
            if (type is not null && _bindings.Find(bound => bound.Serves(type)) is { } taken)
            {
                throw new InvalidOperationException(
                    $"{type.Name} is bound twice in one scope: {taken}, then {binding}. Bind it once.");
            }
        }

        _bindings.Add(binding);
    }

    internal void CreateInstances()
    {
        foreach (var binding in _bindings)
            binding.Instance();
    }

    internal void InitializeInstances()
    {
        foreach (var startable in _bindings.Select(binding => binding.Instance()).OfType<IStartupInitializable>())
            LoggedCalls.RaiseLogged(startable.Initialize);
    }

    internal void DisposeInstances()
    {
        foreach (var binding in Enumerable.Reverse(_bindings))
        {
            if (binding is { IsOwned: true, Made: IDisposable disposable })
                LoggedCalls.RaiseLogged(disposable.Dispose);
        }
    }

    /// <summary>Calls every method named <c>Construct</c> along the object's inheritance chain, the base's first.</summary>
    private T Inject<T>(T target)
        where T : class
    {
        foreach (var method in ConstructMethods.GetOrAdd(target.GetType(), FindConstructMethods))
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Fill(method, []), null);

        return target;
    }

    private static MethodInfo[] FindConstructMethods(Type? type) => type is null
        ? []
        : [.. FindConstructMethods(type.BaseType), .. type.GetMethods(Declared).Where(method => method.Name == "Construct")];

    private object[] Fill(MethodBase method, object[] given) =>
    [
        .. method.GetParameters().Select(parameter => given.FirstOrDefault(parameter.ParameterType.IsInstanceOfType)
            ?? Resolve(parameter.ParameterType, method.DeclaringType!.Name)),
    ];

    private object Resolve(Type type, string asker) =>
        Find(type, asker)?.Instance()
        ?? _parent?.Resolve(type, asker)
        ?? throw new InvalidOperationException($"{asker} needs {type.Name}, which is not bound.");

    private Binding? Find(Type type, string asker)
    {
        var exact = _bindings.Find(binding => binding.Serves(type));
        if (exact is not null || !type.IsInterface)
            return exact;

        var fitting = _bindings.Where(binding => type.IsAssignableFrom(binding.Type)).Take(2).ToList();
        return fitting.Count < 2
            ? fitting.SingleOrDefault()
            : throw new InvalidOperationException(
                $"{asker} needs {type.Name}, which both {fitting[0].Type.Name} and {fitting[1].Type.Name} provide: " +
                $"bind one of them as {type.Name}.");
    }

    private sealed record Binding(Type Type, Func<object> Make, bool IsOwned, Type? As = null)
    {
        private bool _isBeingMade;

        public object? Made { get; private set; }

        /// <summary>Whether it is the binding made for exactly this type.</summary>
        public bool Serves(Type type) => Type == type || As == type;

        public override string ToString() => As is null ? Type.Name : $"{Type.Name} as {As.Name}";

        public object Instance()
        {
            if (Made is not null)
                return Made;

            if (_isBeingMade)
                throw new InvalidOperationException($"{Type.Name} depends on itself.");

            _isBeingMade = true;
            return Made = Make();
        }
    }
}
