namespace Quillmoot.Services;

/// <summary>Ends a request of the local service with a result other than success.</summary>
internal sealed class UserContentException(UserContentResult result) : Exception(result.ToString())
{
    public UserContentResult Result => result;
}
