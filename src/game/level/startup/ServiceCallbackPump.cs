using Quillmoot.Services;

namespace Quillmoot.Game.Level;

/// <summary>Delivers the outside services' answers on the main thread, once a frame.</summary>
public sealed class ServiceCallbackPump : Component
{
    protected override void OnFrame() => Application.Service<ServiceCallbacks>().RunPending();

    // A cloud commit asked for in the last frame still has its slot to open and its bytes to write.
    protected override void OnQuit() => Application.Service<ServiceCallbacks>().RunAll();
}
