namespace Redoubt.Dev;

/// <summary>A rule about the content as a whole. It is asked in a fresh run, after every screen has been toured.</summary>
internal interface IContentCheck
{
    IEnumerable<string> Problems(Usage usage);
}
