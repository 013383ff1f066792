namespace Redoubt.Engine;

/// <summary>A content record with rules that span several of its keys. It is asked once all of them have been read.</summary>
public interface IValidated
{
    IEnumerable<Problem> Validate();
}

/// <summary>What is wrong with a record. The line reported is that of <paramref name="Key"/>, or of its entry <paramref name="Index"/>.</summary>
public readonly record struct Problem(string Key, string Reason, int? Index = null);
