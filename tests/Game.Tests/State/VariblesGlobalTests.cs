/*
 * Checks the static game state in VariblesGlobal: its start values, its listing by
 * GameStateSnapshot, and that its text fields hold a string after a reset. The fields are shared
 * by the whole process, and xUnit makes a new instance for each test, so the constructor and
 * Dispose reset them around every test.
 */
using System.Numerics;
using System.Reflection;

namespace Creakhouse.Game.Tests.State;

public sealed class VariblesGlobalTests : IDisposable
{
    public VariblesGlobalTests() => GameStatics.Reset();

    public void Dispose() => GameStatics.Reset();

    public static TheoryData<string, object> StartValues => new()
    {
        { "GameMode", 1 },
        { "Sensitivity", 0.4f },
        { "SpeedKick", 350f },
        { "MouseLookControll", true },
        { "PositionUP", false },
        { "CODEnumberGenerateOpen", "CLOSE" },
        { "infoboxText", "Test" },
        { "SelectObject", "" },
        { "SelectLanguage", "" },
        { "game2_meatCoor", Vector3.Zero },
        { "ShowADinter", false },
    };

    [Theory]
    [MemberData(nameof(StartValues))]
    public void A_fresh_start_of_the_application_begins_from_these_values(string field, object value)
    {
        // GetField returns null for an unknown name, so renaming a field without its row in
        // StartValues fails here.
        Assert.Equal(value, typeof(VariblesGlobal).GetField(field)!.GetValue(null));
    }

    [Fact]
    public void The_state_dump_lists_every_field_in_declaration_order_with_its_value()
    {
        VariblesGlobal.Death = 3;

        var dumped = GameStateSnapshot.GameStateFields().ToList();

        var declared = typeof(VariblesGlobal).GetFields(BindingFlags.Public | BindingFlags.Static).Select(f => f.Name).ToList();
        // Both sides are sorted because reflection promises no order; the order of the dump is
        // checked by its first and last names.
        Assert.Equal(declared.Order(), dumped.Select(d => d.Name).Order());
        Assert.Equal("MouseLookControll", dumped[0].Name);
        Assert.Equal("Achievement4", dumped[^1].Name);
        Assert.Equal(3, dumped.Single(d => d.Name == "Death").Value);
        Assert.DoesNotContain(dumped, d => d.Value is null);
    }

    [Fact]
    public void No_text_field_is_ever_absent()
    {
        // Fields are found by type, so a string field added later without a start value fails too.
        foreach (var f in typeof(VariblesGlobal).GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.FieldType == typeof(string)))
            Assert.NotNull(f.GetValue(null));
    }
}
