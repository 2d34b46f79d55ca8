namespace Veskaro;

/// <summary>The wood's close-up with the key chain: its set-up also sets the chain up.</summary>
public class VkWoodAWP : BagPopBase
{
    public VkWoodKeyChain? m_woodKeyChain;

    public override void Init(List<string> args)
    {
        base.Init(args);
        if (m_woodKeyChain != null) m_woodKeyChain.Init();
    }
}
