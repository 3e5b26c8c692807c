using System.Xml;
using ZentheEngine.ResourceManagement;

namespace Grimwick.Utility.Tests;

public class ResourceTests
{
    [Fact]
    public void The_editor_fills_the_database_and_its_release_copy_answers_alike()
    {
        using var game = new TestGame(new() { IsEditor = true });
        Assert.False(QelResource.Add(ResTypes.Int32, "lives", 1));
        Application.IsPlaying = false;
        Material brass = new();
        Assert.True(QelResource.Add(ResTypes.Int32, "lives", 3));
        Assert.True(QelResource.Add(ResTypes.Material, "brass", brass));
        Assert.True(QelResource.Add(ResTypes.AudioClip, "lost", null));
        Assert.True(QelResource.Add(ResTypes.String, "lives", null));
        Assert.False(QelResource.Add(ResTypes.Int32, "lives", 4));
        Assert.False(QelResource.Add(ResTypes.None, "nothing", 4));
        Assert.Throws<InvalidCastException>(() => QelResource.Add(ResTypes.Mesh, "brass", brass));
        Assert.Equal((4, 1), (QelResource.TotalResource, QelResource.MissingResource));
        CheckAnswers();

        ReleaseDatabase.CreatePrefab();
        QelResource.Clear();
        Assert.Equal(0, QelResource.Find<int>(ResTypes.Int32, "lives"));
        QelResource.Instance!.useReleaseDatabase = true;
        CheckAnswers();

        void CheckAnswers()
        {
            Assert.Equal(3, QelResource.Find<int>(ResTypes.Int32, "lives"));
            Assert.Same(brass, QelResource.Find<Material>(ResTypes.Material, "brass"));
            Assert.Null(QelResource.Find<Material>(ResTypes.Material, "Brass"));
            Assert.Throws<InvalidCastException>(() => QelResource.Find<string>(ResTypes.Int32, "lives"));
        }
    }

    [Fact]
    public void A_built_game_answers_from_the_template_with_the_first_of_a_name()
    {
        using TestGame game = Shipped("""
            mFont: [{ key: title, value: { size: 40 } }]
            mXmlDocument: [{ key: note, value: "<a>first</a>" }, { key: note, value: "<a>second</a>" }]
            """);
        Assert.Equal(40, QelResource.Find<ZentheEngine.Typeface>(ResTypes.Font, "title")!.Size);
        XmlDocument note = QelResource.Find<XmlDocument>(ResTypes.XmlDocument, "note")!;
        Assert.Equal("first", note.InnerText);
        Assert.NotSame(note, QelResource.Find<XmlDocument>(ResTypes.XmlDocument, "note"));
        Assert.False(QelResource.Contains(ResTypes.Font, "title"));
    }

    [Theory]
    [InlineData("<a>")]
    [InlineData("<!DOCTYPE a [<!ENTITY e 'x'>]><a>&e;</a>")]
    [InlineData("<!DOCTYPE a [<!ENTITY e SYSTEM 'file:///etc/hostname'>]><a>&e;</a>")]
    public void Malformed_text_and_document_types_are_refused(string xml)
    {
        using TestGame game = Shipped($$"""mXmlDocument: [{ key: note, value: "{{xml}}" }]""");
        Assert.Throws<XmlException>(() => QelResource.Find<XmlDocument>(ResTypes.XmlDocument, "note"));
    }

    [Fact]
    public void A_missing_template_is_reported()
    {
        TestOptions options = new() { IsEditor = true };
        options.Content["assets/resources.yaml"] = "QelResource: { QelResource: { useReleaseDatabase: true } }";
        using var game = new TestGame(options);
        Assert.Null(QelResource.Find<string>(ResTypes.String, "any"));
        game.ExpectError("ReleaseDatabase prefab is not created !");
    }

    private static TestGame Shipped(string lists)
    {
        TestOptions options = new();
        options.Content["templates/QelResourcePrefab.yaml"] =
            $"name: Resources\nReleaseDatabase:\n  {lists.ReplaceLineEndings("\n  ")}";
        return new TestGame(options);
    }
}
