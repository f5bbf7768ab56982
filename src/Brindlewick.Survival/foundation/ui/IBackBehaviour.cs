namespace QuobEngine.UI;

/// <summary>A layer that can answer a back request.</summary>
public interface IBackBehaviour
{
    void OnBack();

    int GetIndex();

    /// <summary>Whether the request stops at this layer.</summary>
    bool BlockHere();
}
