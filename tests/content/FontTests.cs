/*
 * Collects the characters of the localised texts and of the string literals compiled into the
 * assemblies of two game types, then fails with a list of those that are not control characters
 * and for which Fonts.FaceOf finds no face.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace LootLane.Tests;

public sealed class FontTests
{
    [Fact]
    public void The_fonts_hold_every_character_of_the_texts_and_of_the_code()
    {
        using var game = new GameDriver();
        var texts = Localization.Source.Terms.SelectMany(term => term.TextByLanguage.Values)
            .Concat(LiteralsOf(typeof(GameController)))
            .Concat(LiteralsOf(typeof(LootLaneGame)));

        var missing = texts.SelectMany(text => text).Distinct()
            .Where(character => !char.IsControl(character) && Fonts.FaceOf(character) is null).ToArray();

        Assert.True(missing is [], $"Run tools/cut-font: no font has {new string(missing)}");
    }

    /// <summary>
    /// Walks the assembly's user-string heap, where compiled string literals are stored; the type
    /// only locates the assembly. A nil handle marks the end.
    /// </summary>
    private static IEnumerable<string> LiteralsOf(Type typeInAssembly)
    {
        using var assembly = new PEReader(File.OpenRead(typeInAssembly.Assembly.Location));
        var metadata = assembly.GetMetadataReader();
        var literal = metadata.GetNextHandle(default(UserStringHandle));
        for (; !literal.IsNil; literal = metadata.GetNextHandle(literal)) yield return metadata.GetUserString(literal);
    }
}
