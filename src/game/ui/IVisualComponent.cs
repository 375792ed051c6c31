namespace Quillmoot.Game.Ui;

/// <summary>Something that is built once and then shown and hidden.</summary>
public interface IVisualComponent
{
    bool IsInit { get; }

    void Init(int zIndex = 0);

    void Show();

    void Hide();

    void SetActive(bool value);

    void Destruct();
}
