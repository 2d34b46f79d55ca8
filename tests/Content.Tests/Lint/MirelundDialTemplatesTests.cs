using Engine;
using Mirelund;

namespace Content.Tests.Lint;

public sealed class MirelundDialTemplatesTests
{
    [Fact]
    public void A_box_without_room_for_its_third_angle_a_drawn_password_and_a_short_cabinet_are_named()
    {
        var box = new SceneObject("Box").AddComponent<M1BHElectricBoxLock>();
        box.m_Excursion = 30;
        var wheels = new SceneObject("Wheels").AddComponent<M1BBoxPasswordLock>();
        wheels.m_RandomKeyType = 1;
        var cabinet = new SceneObject("Cabinet").AddComponent<M1DRCabinetLock>();
        cabinet.m_IndexArray = [new(), new(), new(), new()];

        Assert.Equal(["its tolerance m_Excursion is 30; below 30 the third hidden angle has room"], MirelundDialTemplates.Problems(box));
        box.m_Excursion = 29;
        Assert.Empty(MirelundDialTemplates.Problems(box));
        Assert.Equal(["its answer is drawn (m_RandomKeyType 1); the postcard's answer must stand"], MirelundDialTemplates.Problems(wheels));
        Assert.Equal(["4 positions (m_IndexArray); a start is built from at least 5"], MirelundDialTemplates.Problems(cabinet));
    }
}
