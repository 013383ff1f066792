using System.CommandLine;

namespace Redoubt.Dev;

/// <summary>The <c>--locale</c> option, which takes the code of one of the game's languages.</summary>
internal sealed class LocaleOption : Option<string>
{
    public LocaleOption() : base("--locale")
    {
        Description = "The language to play in";
        AcceptOnlyFromAmong([.. Locales.All.Select(locale => locale.Code)]);
    }
}
