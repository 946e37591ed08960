/*
 * Builds the window's fixed layout once, in the constructor, and wires the three stage buttons to
 * the press handlers. The labels, picture and chips start without content and are filled from the
 * offer on every Open, so one instance can serve one site after another.
 */
namespace Brassvale.Game.Rooms;

public abstract partial class BaseConstructionWindow
{
    private readonly UiImage _picture = new();
    private readonly UiLabel _name = Kit.Heading();
    private readonly UiLabel _text = Kit.Paragraph().Colored(Theme.Muted);
    private readonly UiLabel _rankText = Kit.Text().Colored(Theme.Bad);
    private readonly TimerChip _duration = Kit.Timer();
    private readonly UiNode _rankNeeded;

    protected BaseConstructionWindow(string title)
    {
        _rankNeeded = Kit.Chip(Theme.Rose, Kit.Icon("Lock", 64), _rankText);
        // The terms row goes into the offer stage, so build time and rank show just while that
        // stage does.
        Stages =
            new WorkStages(Kit.Row(_duration, _rankNeeded).Justify(UiJustify.Center), "BUY", "BUILDING", "BUILDING_COMPLETED");
        Stages.StartButton.SetCallback(OnPressedBuy);
        Stages.FinishButton.SetCallback(OnPressedFinish);
        Stages.CompleteButton.SetCallback(OnPressedContinue);
        Dialog(title, Kit.Hero(_picture.Cover(-30), height: 660), Kit.Column(_name, _text).Gap(8), Stages)
            .WithIcon(TycoonRoomAutomateSystem.ROOM_BUILD_PROGRESS_NAME);
    }

    public WorkStages Stages { get; }
}
