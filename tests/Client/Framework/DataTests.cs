/*
 * Checks how data is written, read, stored, logged and tagged. The tests cover JSON text, the
 * persistence service, the logger, the masking of secrets, text to enumeration conversion and the
 * codes that payload models carry. The nested Model and Seat serve as sample data: a tagged class
 * and an untagged subclass whose fields have default values that the expected results rely on.
 */
using System.Reflection;
using Newtonsoft.Json;
using Tavrolin.Client.Framework.Logging;
using Tavrolin.Client.Framework.Payloads;
using Tavrolin.Client.Framework.Serialization;

namespace Tavrolin.Tests.Client.Framework;

public sealed class DataTests
{
    [Fact]
    public void Json_holds_data_members_in_declared_order_and_enumerations_as_integers()
    {
        // The field of the base class comes first and the computed IsNamed is left out. 99 is no
        // day of the week, but is still written as its number.
        Assert.Equal("""{"id":7,"day":99,"name":"x","tags":[1]}""", Json.Serialize(new Seat { day = (DayOfWeek)99 }));
        Assert.Equal("""{"suspend":true}""", Json.Serialize(new { suspend = true }));
    }

    [Fact]
    public void Json_is_read_leniently()
    {
        // The type name and the unknown member are ignored, the day is accepted as text, and the
        // name stays text though it looks like a date. The missing id keeps its initial 7, and the
        // tags replace the default list instead of being added to it.
        var seat = Json.Deserialize<Seat>(
            """{"$type":"System.Uri, System","extra":{},"day":"42","name":"2024-05-10T14:03:22Z","tags":[2]}""")!;

        Assert.Equal((7, (DayOfWeek)42, "2024-05-10T14:03:22Z"), (seat.id, seat.day, seat.name));
        Assert.Equal([2], seat.tags);
        Assert.Null(Json.Deserialize<Seat>(""));
    }

    [Fact]
    public void A_stored_value_has_one_kind()
    {
        using var game = new FrameworkGame();
        var store = game.Get<IPersistenceService>();
        store.SaveData("flag", true);
        store.SaveData("five", 5);
        store.SaveData("text", "");

        // A flag is stored as a number: true reads back as 1, and the 5 reads as true.
        Assert.Equal(1, store.GetInt("flag"));
        Assert.True(store.GetBool("five"));
        Assert.True(store.HasKey("text"));
        // The empty text cannot be read as a flag, so the caller's default is returned, which is
        // false when not given.
        Assert.Equal((true, false), (store.GetBool("text", true), store.GetBool("text")));
    }

    [Fact]
    public void Stored_objects_keep_dates_and_own_subclasses_but_name_no_foreign_type()
    {
        using var game = new FrameworkGame();
        var store = game.Get<IPersistenceService>();
        // The added ticks fill all seven decimal places of the second, so any loss of precision on
        // the way through the store would show.
        var date = new DateTime(2024, 5, 10, 14, 3, 22, DateTimeKind.Local).AddTicks(1234567);
        store.SaveData("date", date);
        // The list is declared with the base type, so the Seat comes back as a Seat only if its
        // type is stored along with it.
        store.SaveData("seats", new List<Model> { new Seat() });
        // Saved as text, this reads as a list whose element names a type from outside the program.
        // Reading it must throw, even though the target type object would accept anything.
        store.SaveData("evil", """[{"$type":"System.Text.StringBuilder, System.Private.CoreLib"}]""");

        Assert.Matches(@"^""2024-05-10T14:03:22\.1234567[+-]\d\d:\d\d""$", store.GetString("date"));
        Assert.Equal(date, store.GetObject("date", DateTime.MinValue));
        Assert.Equal(date, store.GetObject("missing", date));
        Assert.Null(store.GetObject<Model>("missing"));
        Assert.IsType<Seat>(store.GetObject<List<Model>>("seats")![0]);
        Assert.Throws<JsonSerializationException>(() => store.GetObject<List<object>>("evil"));
    }

    [Fact]
    public void The_logger_drops_lines_below_its_level()
    {
        using var game = new FrameworkGame();
        // Moves the clock so that the time in the log lines is not zero.
        game.Wait(0.5);
        var log = game.Get<ILog>();
        log.SetLogLevel(LogLevel.Info);
        log.LogTrace("trace");
        log.LogInfo("info");
        log.LogError("error");

        Assert.Equal(["[Log]   Info : info \ntime : 0.5", "[Error]   Error : error \ntime : 0.5"], game.Log);
    }

    /// <summary>
    /// Names must match as a whole: "sig" is masked but "signal" is not, and "token" as a value
    /// stays. An escaped quote does not end a secret, JSON nested in a string is masked as well,
    /// and a secret that is cut off is masked to the end of the text.
    /// </summary>
    [Theory]
    [InlineData("https://h/a?sig=ab&signal=1&access_token=c%2Fd failed", "https://h/a?sig=***&signal=1&access_token=*** failed")]
    [InlineData("""{"secretKey": "a\"b","name":"token"}""", """{"secretKey": "***","name":"token"}""")]
    [InlineData("""{"data":"{\"userToken\":\"abc\",\"id\":\"1\"}"}""", """{"data":"{\"userToken\":\"***\",\"id\":\"1\"}"}""")]
    [InlineData("""{"accTok":"cut off""", """{"accTok":"***""")]
    public void Secrets_are_masked(string text, string masked) => Assert.Equal(masked, Secrets.Mask(text));

    /// <summary>
    /// Nulls go from objects and arrays alike, while an object emptied this way stays as {}. The
    /// word "null" in quotes, the number 1.50 and the date keep their exact spelling, and a lone
    /// null is kept. A null in the second column means that the text must come back unchanged.
    /// </summary>
    [Theory]
    [InlineData("""{"a":null,"b":[null,{"c":null},0]}""", """{"b":[{},0]}""")]
    [InlineData("""{"a":"null","b":1.50,"c":"2026-01-02T03:04:05+03:00"}""", null)]
    [InlineData("null", null)]
    public void Only_the_nulls_are_left_out(string text, string? changed) =>
        Assert.Equal(changed ?? text, Json.WithoutNulls(text));

    /// <summary>
    /// Case does not matter and a number in text is taken as the value, so "2" is Tuesday. Unknown
    /// text and null both give the default passed in, here Monday.
    /// </summary>
    [Theory]
    [InlineData("fRiDay", DayOfWeek.Friday)]
    [InlineData("2", DayOfWeek.Tuesday)]
    [InlineData("someday", DayOfWeek.Monday)]
    [InlineData(null, DayOfWeek.Monday)]
    public void Text_becomes_a_member_or_the_default(string? text, DayOfWeek day) =>
        Assert.Equal(day, text.ToEnum(DayOfWeek.Monday));

    /// <summary>
    /// A model that gains, loses or changes a code must be changed in this list too. Both sides are
    /// sorted before comparison, so the order here is free, and several models may share a code, as
    /// with 1034.
    /// </summary>
    [Fact]
    public void Every_payload_model_that_belongs_to_a_command_carries_its_code_and_no_other_is_tagged()
    {
        string[] expected =
        [
            "SocketLoginRequest 1", "SocketLoginResponse 1", "SuspendAwakeRequestModel 1010",
            "ChangeUserServerTypeRequestModel 20038", "ProfanityFilterRequestModel 20042",
            "ConnectedToSocketEventModel 221", "CreateRoomEventModel 202", "FindMatchEventModel 203",
            "RoomCreatedEventModel 212",
            "GetCardFromDeckRequestModel 31", "SendUserActionRequestModel 20", "SendHandOverRequestModel 32",
            "StartGameResponseModel 19", "JoinOpponentResponseModel 9", "SendGiftRequestModel 400",
            "ReceiveGiftResponseModel 401", "TableChatRequestModel 2", "TableChatResponseModel 2", "HandOverRequestModel 20023",
            "TableInfoResponseModel 26", "EnterTableRequestModel 20023", "TablesInfoRequestModel 1034",
            "TablesInfoResponseModel 1034", "TableEnterResponseModel 1034", "KickUserTableResponseModel 43",
            "LeftTableResponseModel 95", "LeftUserResponseModel 20026", "CreateTableRequestModel 93", "EnterRoomRequestModel 500",
            "OnlineFriendsRequestModel 10031", "StartPrivateChatRequestModel 20036", "PrivateChatRequestModel 20029",
            "PrivateChatResponseModel 20029", "ProfileRequestModel 307", "InviteFriendsRequestModel 44",
            "LeaderBoardRequestModel 20048",
        ];

        // Inherited tags are not counted, so a subclass appears only if it carries a tag itself.
        var tagged = typeof(ICustomEventData).Assembly.GetTypes()
            .Select(type => (type.Name, Tag: type.GetCustomAttribute<CustomEventModelAttribute>(inherit: false)))
            .Where(model => model.Tag is not null)
            .Select(model => $"{model.Name} {model.Tag!.GetCode}");
        Assert.Equal(expected.Order(StringComparer.Ordinal), tagged.Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// Seat derives from the tagged Model but must not be registered, as it would claim code 20 a
    /// second time.
    /// </summary>
    [Fact]
    public void Only_classes_that_are_tagged_themselves_are_payload_models() =>
        Assert.Equal(new() { [20] = typeof(Model) }, SocketUtils.GetCustomEventModels([typeof(Model), typeof(Seat)]));

    [CustomEventModel(20)]
    public class Model : ICustomEventData
    {
        public int id = 7;
    }

    public sealed class Seat : Model
    {
        public DayOfWeek day;
        public string name = "x";
        public List<int> tags = [1];

        /// <summary>
        /// A property without a setter, here to show that the JSON leaves it out.
        /// </summary>
        public bool IsNamed => name.Length > 0;
    }
}
