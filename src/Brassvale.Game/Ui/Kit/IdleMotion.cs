namespace Brassvale.Game.Ui;

/// <summary>An endless ornament. It runs on real time, and so keeps moving while tweens stand still.</summary>
public sealed class IdleMotion(Action<float> show) : Component, IUpdatable
{
    public void Update(float deltaTime) => show(Time.UnscaledNow);
}
