/*
 * Steps through the records by way of Choose, which keeps the id and the label in step.
 */
namespace Quillmoor.Game;

/// <summary>A developer's panel for listening through a list of records.</summary>
public sealed class Test_Sound : Component
{
    public int id;
    public required Text text_Sound;
    public required AudioSource audioSource;
    public required Data_Sound[] listAllSound;

    protected override void OnEnable() => Choose(id);

    public void BtnNext() => Choose(id + 1);

    public void BtnBack() => Choose(id - 1);

    public void BtnPlay()
    {
        Choose(id);
        listAllSound[id].LoadInto(audioSource, listAllSound[id].volume * 0.5f);
        audioSource.Play();
    }

    void Choose(int index)
    {
        // Stops at either end: with 5 records, next from 4 stays at 4. Needs at least one record,
        // since Clamp throws if max is -1.
        id = Math.Clamp(index, 0, listAllSound.Length - 1);
        text_Sound.Value = $"{id}  {listAllSound[id].clip?.Name}";
    }
}
