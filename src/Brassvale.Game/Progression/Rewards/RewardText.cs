using System.Globalization;

namespace Brassvale.Game.Progression;

/// <summary>
/// Reads the reward cells of the balance sheets: items "Type-Amount[-Id]" joined by ";".
/// Reading never fails; an item without a type or an amount ends the list.
/// </summary>
public static class RewardText
{
    public static List<Reward> List(string? text) => [.. Pieces(text, ';').Select(Item).TakeWhile(IsAccepted)];

    /// <summary>A card row's list, whose skin items name their card in <see cref="Reward.Id"/> as well.</summary>
    public static List<Reward> CardList(string? text)
    {
        var rewards = List(text);
        foreach (var reward in rewards)
            if (reward.Type == GameParamType.CardCharacterSkin) reward.Id = (int)reward.Amount;
        return rewards;
    }

    public static Reward? First(string? text) => List(text).FirstOrDefault();

    public static Reward? Last(string? text) => List(text).LastOrDefault();

    /// <summary>The whole text as one item, which needs no amount.</summary>
    public static Reward? OneItem(string? text) => Item(text ?? "") is { Type: not GameParamType.None } reward ? reward : null;

    /// <summary>Stages joined by ";", their items by ",". A bad item ends the reading; its stage keeps what it has.</summary>
    public static List<List<Reward>> Stages(string? text)
    {
        List<List<Reward>> stages = [];
        foreach (var stageText in Pieces(text, ';'))
        {
            var items = Pieces(stageText, ',');
            stages.Add([.. items.Select(Item).TakeWhile(IsAccepted)]);
            if (stages[^1].Count < items.Length) break;
        }

        return stages;
    }

    private static string[] Pieces(string? text, char separator) =>
        (text ?? "").Split(separator, StringSplitOptions.RemoveEmptyEntries);

    private static bool IsAccepted(Reward reward) => reward.Type != GameParamType.None && reward.Amount != 0;

    private static Reward Item(string text)
    {
        var fields = text.Split('-');
        var invariant = CultureInfo.InvariantCulture;
        return new Reward(
            Enum.TryParse<GameParamType>(fields[0], ignoreCase: true, out var type) ? type : GameParamType.None,
            fields.Length > 1 && float.TryParse(fields[1], NumberStyles.Float, invariant, out var amount) ? amount : 0,
            fields.Length > 2 && int.TryParse(fields[2], NumberStyles.Integer, invariant, out var id) ? id : 0);
    }
}
