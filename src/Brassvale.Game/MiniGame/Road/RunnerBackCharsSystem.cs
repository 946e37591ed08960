namespace Brassvale.Game.MiniGame;

/// <summary>Wakes the people along the street and points the roadblock officers' heads after the one who flees.</summary>
public sealed class RunnerBackCharsSystem(RunnerGameCharacterFactory factory, CriminalLookAtTrigger trigger, RunnerChunksHolder road)
    : IInitSceneObjects, ITickableSystem
{
    public void InitSceneObjects()
    {
        trigger.Init();
        if (factory.GetCriminalCharacter() is { } criminal) trigger.SetTargetCriminal(criminal);
        foreach (var bystander in road.GetCharactersFromChunks()) bystander.Init();
    }

    public void Tick(float deltaTime)
    {
        if (trigger.HasCriminal) trigger.Tick();
    }
}
