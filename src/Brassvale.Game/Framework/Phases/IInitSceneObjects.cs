namespace Brassvale.Game.Framework;

/// <summary>The last phase of a level: the scene and every window exist.</summary>
public interface IInitSceneObjects
{
    void InitSceneObjects();
}
