namespace Redoubt.Engine;

/// <summary>A content record with rules that span several of its keys. It is asked once all of them have been read.</summary>
public interface IValidated
{
    IEnumerable<Problem> Validate();
}
