namespace Mirrowan.AvatarService.Requests;

/// <summary>A request that got no reply, or one with an error status.</summary>
sealed class ServiceException(string message, string replyBody = "") : Exception(message)
{
    public string ReplyBody => replyBody;
}
