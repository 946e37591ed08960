/*
 * Checks how a container builds bound classes, searches its parent scope, fills pools and finds
 * objects in the scene tree. Hen and Egg need each other in their constructors, which gives the
 * circular case, and both share a contract with Settings, which gives the cases with several
 * answers. Bindings are made first and Build comes after them.
 */
namespace Brassvale.Engine.Tests;

public class ContainerTests : Stage
{
    private interface IPhase;

    [Fact]
    public void CirclesResolveAndChildScopesComeFirstInBindingOrder()
    {
        var project = new Container();
        project.Bind<Settings>();
        var level = new Container(project);
        level.Bind<Hen>();
        level.Bind<Egg>();
        level.Build();

        var (hen, egg) = (level.Resolve<Hen>(), level.Resolve<Egg>());
        Assert.Same(egg, hen.Egg);
        Assert.Same(hen, egg.Hen);
        // The child scope's own bindings come first, in the order they were bound, and the
        // parent's follow.
        Assert.Equal([hen, egg, project.Resolve<Settings>()], level.ResolveAll<IPhase>());
        // The search goes from child to parent and not back down, so the project scope knows no
        // Hen.
        Assert.Null(project.TryResolve<Hen>());
    }

    [Fact]
    public void APreferredClassAnswersForItsContractWhereAnEarlierOneAlsoFulfilsIt()
    {
        var container = new Container();
        container.Bind<Hen>();
        container.Bind<Egg>();
        container.Build();
        Assert.IsType<Hen>(container.Resolve<IPhase>());

        var preferring = new Container();
        preferring.Bind<Hen>();
        preferring.Bind<Egg>();
        preferring.Prefer<IPhase, Egg>();
        preferring.Build();
        // Hen was bound first and would answer, as above; the preference changes that single
        // answer, while ResolveAll still gives both.
        Assert.Same(preferring.Resolve<Egg>(), preferring.Resolve<IPhase>());
        Assert.Equal(2, preferring.ResolveAll<IPhase>().Count);
    }

    [Fact]
    public void AMissingBindingNamesItsAsker()
    {
        var container = new Container();
        container.Bind<Hen>();
        // Egg is left unbound, so Build itself throws, and the message names the class whose
        // constructor asked.
        Assert.Contains("Hen needs", Assert.Throws<InvalidOperationException>(container.Build).Message);
    }

    [Fact]
    public void ViewPoolsInjectGrowAndRefuseASecondReturn()
    {
        var container = Root.Scene!.Container;
        container.Bind<Settings>();
        Templates.Register("View", () => new View());
        container.BindPool<View>(1, "View", "Views");
        container.Build();
        var pool = container.Resolve<Pool<View>>();

        // The pool starts with one view, so the second Spawn has to make another.
        var (first, second) = (pool.Spawn(), pool.Spawn());
        // Moved away from the pool's own parent, so that the check below shows Despawn putting it
        // back under "Views".
        first.SetParent(Root);

        Assert.True(second.IsLive && second.Settings != null);
        Assert.True(pool.Despawn(first));
        // A second return is answered with false and must not lower the active count again: one of
        // the two views is still out.
        Assert.False(pool.Despawn(first));
        Assert.Equal(("Views", false, 2, 1), (first.Parent!.Name, first.Active, pool.TotalCount, pool.ActiveCount));
    }

    [Fact]
    public void ASceneObjectIsLookedForInTheScopesOwnSceneBeforeTheParentsAndTheAnswerIsKept()
    {
        var projectBell = Root.Add(new Node("Bell")).Attach(new Bell());
        var levelRoot = new Node("Level");
        var levelLamp = levelRoot.Add(new Node("Lamp")).Attach(new Lamp());
        Root.Add(new Node("Lamp")).Attach(new Lamp());
        var level = new Container(Root.Scene!.Container, levelRoot);

        Assert.Same(levelLamp, level.Resolve<Lamp>());
        // The level has no Bell of its own yet, so the parent's scene answers.
        Assert.Same(projectBell, level.Resolve<Bell>());
        levelRoot.Add(new Node("Bell")).Attach(new Bell());
        // A nearer Bell now exists, but the first answer was kept and the search is not made
        // again.
        Assert.Same(projectBell, level.Resolve<Bell>());
    }

    private sealed class Bell : Component;

    private sealed class Lamp : Component;

    private sealed class Settings : IPhase;

    private sealed class Hen(Egg egg) : IPhase
    {
        public Egg Egg => egg;
    }

    private sealed class Egg(Hen hen) : IPhase
    {
        public Hen Hen => hen;
    }

    private sealed class View : Node
    {
        [Inject] public readonly Settings? Settings = null;
    }
}
