/*
 * Brings a node tree to life in a fixed order: bindings, injection, activation, then installer
 * initialization.
 */
namespace Brassvale.Engine;

/// <summary>A loaded tree together with the container that its installers filled.</summary>
public sealed class Scene
{
    internal Scene(string path, Node root, Container parent)
    {
        Path = path;
        Root = root;
        Container = new Container(parent, root);
    }

    public string Path { get; }
    public Node Root { get; }
    public Container Container { get; }

    internal bool IsInjected { get; private set; }
    internal bool IsActive { get; private set; }

    internal void Open()
    {
        Root.SetScene(this);
        var installers = Root.FindAll<Installer>(includeInactive: true);
        foreach (var installer in installers)
        {
            installer.Container = Container;
            Container.Inject(installer);
            installer.InstallBindings();
        }

        // From here Attach and SetParent inject at once; what installers added earlier waits for
        // InjectTree below.
        IsInjected = true;
        Container.Build();
        Container.InjectTree(Root);
        // A root without a parent takes its liveness from this flag, so Refresh must follow it.
        IsActive = true;
        Root.Refresh();
        foreach (var installer in installers) installer.Initialize();
    }

    internal void Close()
    {
        // Runs the OnDisable and OnDestroy hooks before the container is disposed.
        Root.Destroy();
        Container.Dispose();
    }
}
