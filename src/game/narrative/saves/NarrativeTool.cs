using System.Globalization;
using System.Text.RegularExpressions;

namespace Parlance;

/// <summary>
/// Text codes in dialogue and quest texts: "[i:apples]" becomes the saved custom int "apples", "[f:id]" the float
/// and "[s:id]" the string. A code of any other kind vanishes.
/// </summary>
public static partial class NarrativeTool
{
    public static string Translate(string text) => text;

    public static string ReplaceCodes(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return text ?? "";

        string replaced = text;
        foreach (Match match in Code().Matches(text))
            replaced = replaced.Replace(match.Value, GetCodeValue(match.Value), StringComparison.Ordinal);

        return replaced;
    }

    public static string GetCodeValue(string code)
    {
        if (code.Length < 3 || !code.Contains(':'))
            return "";

        string[] parts = code[1..^1].Split(':', 2);
        string kind = parts[0].ToLowerInvariant(), id = parts[1];
        NarrativeData data = NarrativeData.Get();
        return kind switch
        {
            "i" => data.GetCustomInt(id).ToString(CultureInfo.InvariantCulture),
            "f" => data.GetCustomFloat(id).ToString(CultureInfo.CurrentCulture),
            "s" => data.GetCustomString(id),
            _ => "",
        };
    }

    [GeneratedRegex(@"\[\w:\w+\]")]
    private static partial Regex Code();
}

/// <summary>Loads scenes by name, for stories that move the player elsewhere.</summary>
public static class SceneNav
{
    public static void GoTo(string scene) => Stage.Load(scene);

    public static bool DoSceneExist(string scene) => Stage.HasScene(scene);
}
