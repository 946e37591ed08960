/*
 * Checks each property marked with EssentialAttribute against a hand-kept list of names in the
 * form Type.Property, then runs one case per name. A case looks up the row type by reflection,
 * finds a type that holds a list of such rows, and builds sample JSON from the serializer's
 * metadata. It takes the marked field out of one row and compares what FromJson and FromJsonInPart
 * make of the same text. Because rows are found by bare type name, a listed name must be unique in
 * the assembly that holds Json.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Brassvale.Game.Tests;

/// <summary>
/// Every field marked as what a row cannot do without, one case each: a stored list holding a row without it does not
/// read whole, and read in part it keeps the other rows and leaves that one out.
/// </summary>
public sealed class EssentialMarkTests
{
    // Each row's kind and the field: a mark taken away fails its row, and a new one is to be added here.
    private static readonly string[] Rows =
    [
        "BoostData.Id", "BuildingViewData.BuildingId", "CardCharSkinSaveData.CardId", "CharacterCardData.Id", "ClickerCycleData.RoomId",
        "CollectionItemData.Id", "CollectionItemData.Region", "EliteItemData.ItemId", "EliteItemData.RoomId", "EliteRoomData.ItemId",
        "EliteRoomData.RoomId", "GameParamsData.Owner", "GameParamsData.Type", "GameProgressData.Owner", "GameProgressData.OwnerId",
        "GameProgressData.Target", "GameProgressData.Type", "GameTaskData.Id", "GameTaskData.Region", "GameTaskData.Type", "ImprovementData.Id",
        "InAppData.Id", "MailBoxData.ConfigId", "MailBoxData.Id", "OnlineRewardsData.Id", "OrderData.Id", "OrderResourceData.Id",
        "OrderValue.ResourceId", "PetData.Id", "PetData.Index", "PetInventoryItemData.Id", "PetInventoryItemSlotData.Slot",
        "PetInventoryItemSlotData.SlotId", "ProgressRewardSaveDataItem.ID", "ProgressRewardSaveDataItem.LocationId", "Reward.Type",
        "RoomCardData.CardId", "RoomItemData.Id", "RoomItemData.RoomId", "RoomViewData.RoomId", "SelectedMissionPetInfo.Id",
        "SelectedMissionPetInfo.Index", "StoreCardData.CardId", "VendingMachineItemData.Id",
    ];

    public static TheoryData<string> Marked() => [.. Rows];

    [Fact]
    public void EveryMarkedFieldHasItsRow()
    {
        // DeclaredOnly counts an inherited property once, under the type that declares it, so that
        // type's name belongs in Rows.
        var marks = typeof(Json).Assembly.GetTypes().SelectMany(type => type
            .GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(member => member.IsDefined(typeof(EssentialAttribute), false)).Select(member => $"{type.Name}.{member.Name}"));
        // Sorting both sides makes the order of Rows irrelevant, but a missing, extra or repeated
        // name still fails.
        Assert.Equal(Rows.Order(), marks.Order());
    }

    [Theory]
    [MemberData(nameof(Marked))]
    public void ARowWithoutTheMarkedFieldDoesNotReadWholeAndIsLeftOutOfWhatReadsInPart(string marked)
    {
        // Splits at the first dot: "OrderValue.ResourceId" gives the kind OrderValue and the field
        // ResourceId.
        var (kind, field) = (marked[..marked.IndexOf('.', StringComparison.Ordinal)], marked[(marked.IndexOf('.', StringComparison.Ordinal) + 1)..]);
        var row = typeof(Json).Assembly.GetTypes().Single(type => type.Name == kind);
        var (holder, list) = HolderOf(row);
        var whole = Sample(row);
        var without = Sample(row);
        // Rows uses C# property names while the sample is keyed by serialized names, so the
        // property is matched through its PropertyInfo and its JSON name is removed. Remove must
        // answer true, or the damaged row would be a whole one.
        Assert.True(without.Remove(Json.InfoOf(row).Properties.Single(member => member.AttributeProvider is PropertyInfo { Name: var name } && name == field).Name));

        // The control: two complete rows must read whole, so the null further down can only come
        // from the missing field.
        var sound = Sample(holder);
        sound[list.Name] = new JsonArray(Sample(row), Sample(row));
        Assert.NotNull(Read(nameof(Json.FromJson), holder, sound.ToJsonString()));

        var damaged = Sample(holder);
        // A JsonNode can have only one parent, so the sound list had samples of its own and these
        // two are attached here for the first time.
        damaged[list.Name] = new JsonArray(whole, without);
        Assert.Null(Read(nameof(Json.FromJson), holder, damaged.ToJsonString()));
        var kept = Read(nameof(Json.FromJsonInPart), holder, damaged.ToJsonString());
        Assert.NotNull(kept);
        Assert.Single((IList)list.Get!(kept)!);
    }

    /// <summary>A stored kind that holds a list of such rows, and that list; stored records come before other kinds.</summary>
    private static (Type Holder, JsonPropertyInfo List) HolderOf(Type row)
    {
        // A type without a namespace is dropped too, since null == false is false. OrderBy is
        // stable, so within a group the assembly's own order decides which holder is tried first.
        var holders = typeof(Json).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false, IsGenericTypeDefinition: false } && type.Namespace?.EndsWith("Balance", StringComparison.Ordinal) == false && !type.Name.Contains('<', StringComparison.Ordinal))
            .OrderBy(type => type.Name.EndsWith("SaveData", StringComparison.Ordinal) ? 0 : type.Name.EndsWith("Data", StringComparison.Ordinal) ? 1 : 2);
        foreach (var holder in holders)
        {
            JsonTypeInfo info;
            try
            {
                // The serializer cannot describe every class in the assembly; those it rejects are
                // passed over instead of failing the case.
                info = Json.InfoOf(holder);
            }
            catch (Exception e) when (e is InvalidOperationException or NotSupportedException or ArgumentException)
            {
                continue;
            }

            // The element type must equal the row type exactly, so a list of a base type does not
            // count. The first such property of the first such holder is taken.
            if (info.Kind == JsonTypeInfoKind.Object
                && info.Properties.FirstOrDefault(member => Json.InfoOf(member.PropertyType) is { Kind: JsonTypeInfoKind.Enumerable, ElementType: var element } && element == row) is { } list)
                return (holder, list);
        }

        throw new InvalidOperationException($"No record holds a list of {row.Name}.");
    }

    /// <summary>A record of the kind with every field written, lists empty.</summary>
    private static JsonObject Sample(Type type, int depth = 0)
    {
        var record = new JsonObject();
        foreach (var member in Json.InfoOf(type).Properties)
        {
            var kind = Json.InfoOf(member.PropertyType).Kind;
            var underlying = Nullable.GetUnderlyingType(member.PropertyType) ?? member.PropertyType;
            // The arms are tried in order. An object at depth 8 no longer recurses and falls to
            // the later arms, which ends types that contain themselves. A nullable value type gets
            // the default of its underlying type, so an int? is written as 0 and not as null.
            record[member.Name] = kind switch
            {
                JsonTypeInfoKind.Enumerable => new JsonArray(),
                JsonTypeInfoKind.Dictionary => new JsonObject(),
                JsonTypeInfoKind.Object when depth < 8 => Sample(member.PropertyType, depth + 1),
                _ when underlying == typeof(string) => "",
                _ when underlying.IsValueType => JsonNode.Parse(Json.ToJson(Activator.CreateInstance(underlying))),
                _ => null,
            };
        }

        return record;
    }

    /// <summary>
    /// FromJson takes the text alone and FromJsonInPart a flag as well, hence the two argument
    /// lists. GetMethod throws on an overloaded name, so each must stay the one public method of
    /// its name.
    /// </summary>
    private static object? Read(string how, Type type, string text) =>
        typeof(Json).GetMethod(how)!.MakeGenericMethod(type).Invoke(null, how == nameof(Json.FromJson) ? [text] : [text, false]);
}
