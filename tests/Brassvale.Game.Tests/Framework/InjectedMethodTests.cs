using System.Reflection;
using Brassvale.Scenes;

namespace Brassvale.Game.Tests;

public sealed class InjectedMethodTests
{
    /// <summary>The container looks for marked methods by their one name, so a marked method of another name would never be called.</summary>
    [Fact]
    public void EveryMethodMarkedForTheContainerHasTheNameItLooksFor()
    {
        const BindingFlags all = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        var marked = new[] { typeof(InjectAttribute), typeof(GameTaskSystem), typeof(HeadlessGame) }
            .Select(type => type.Assembly).Distinct()
            .SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetMethods(all))
            .Where(method => method.IsDefined(typeof(InjectAttribute), false))
            .ToList();

        Assert.NotEmpty(marked);
        Assert.All(marked, method => Assert.True(method.Name == InjectAttribute.MethodName, $"{method.DeclaringType}.{method.Name}"));
    }
}
