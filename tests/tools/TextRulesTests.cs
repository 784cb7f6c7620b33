/*
 * Writes a small tree of content and source files under DataDir and compares the full list from
 * TextRules.Problems, so both a missed fault and a false alarm fail.
 */
namespace LadleLane.Tests;

/// <summary>The check of the texts.</summary>
public sealed class TextRulesTests : EngineFixture
{
    [Fact]
    public void Each_kind_of_fault_in_the_texts_is_reported_and_nothing_else()
    {
        // "Level {n}" carries three faults at once: Spanish lacks {n}, German adds {m}, and Arabic
        // is missing.
        Write("content/texts/a.json", """
            {
              "Fine": { "es": "a", "de": "b", "ar": "c" },
              "In data": { "es": "a", "de": "b", "ar": "c" },
              "Level {n}": { "es": "Nivel", "de": "Level {n}{m}" },
              "Stale": { "es": "a", "de": "b", "ar": "c" }
            }
            """);
        Write("content/texts/b.json", """{ "Fine": { "es": "a", "de": "b", "ar": "c" } }""");
        // A name in a data file counts as a use, so "In data" is not reported while "Stale" is.
        Write("content/boosters.json", """{ "name": "In data" }""");
        // "Absent" is found though it stands inside a conditional. "key" is in no file of texts
        // either, yet is not expected below, so Settings.Text must not be taken for a use of a
        // text.
        Write("src/View.cs", """Text("Fine"); label.SetTerm("Level {n}"); label.Term = won ? "Absent" : "Fine"; Settings.Text("key");""");

        Assert.Equal(
            [
                "texts/a.json: \"Level {n}\" drops {n} in Spanish",
                "texts/a.json: \"Level {n}\" has an unknown {m} in German",
                "texts/a.json: \"Level {n}\" has no Arabic text",
                "\"Fine\" is defined more than once: texts/a.json, texts/b.json",
                "texts/a.json: \"Stale\" is never used",
                "View.cs: \"Absent\" is in no file of texts",
            ],
            TextRules.Problems(Path.Combine(DataDir, "content"), Path.Combine(DataDir, "src")));
    }

    void Write(string name, string text)
    {
        var file = new FileInfo(Path.Combine(DataDir, name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }
}
