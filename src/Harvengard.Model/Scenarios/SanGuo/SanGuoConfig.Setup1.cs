using static Harvengard.Model.Scenarios.MapRows;

namespace Harvengard.Model.Scenarios;

// 184: the Yellow Turbans rise.
public sealed partial class SanGuoConfig
{
    private static List<TCity> GetCityListFor1() =>
    [
        .. Realm(10, capitals: [25], others: [7, 8, 9, 10, 11, 12, 14, 16, 17, 18, 19, 21, 22, 23, 24, 26, 27, 28, 29, 30, 31, 32, 33, 34, 41, 42]), // 黄巾军
        .. Realm(13, capitals: [48], others: [49, 50, 51, 52, 56]), // 刘焉
        .. Realm(18, capitals: [57], others: [59]), // 董卓
        .. Realm(22, capitals: [67], others: [15, 20, 62, 64, 66]), // 刘虞
        .. Realm(25, capitals: [70], others: []), // 士燮
        .. Realm(31, capitals: [1], others: [2, 3, 4, 5, 6, 13, 35, 36, 37, 38, 39, 40, 63]), // 汉献帝
    ];

    private static List<TJiangLing> GetJiangLingListFor1() =>
    [
        // 汉献帝
        .. Garrison(31, city: 1, [282]), // 洛阳：何进
        .. Garrison(31, city: 5, [261, 262]), // 长安：蔡琰 蔡邕
        .. Garrison(31, city: 4, [263]), // 弘农：王图
        .. Garrison(31, city: 3, [266]), // 安邑：许靖
        .. Garrison(31, city: 13, [268]), // 邺城：崔琰
        .. Garrison(31, city: 1, [270]), // 洛阳：杨彪
        .. Garrison(31, city: 13, [276]), // 邺城：郑玄
        .. Garrison(31, city: 2, [280]), // 怀县：王允
        .. Garrison(31, city: 6, [287]), // 许昌：卢植
        .. Garrison(31, city: 1, [289]), // 洛阳：边让
        .. Garrison(31, city: 13, [292, 296, 288]), // 邺城：皇甫嵩 朱儁 张武
        .. Garrison(31, city: 5, [290]), // 长安：杨奉
        .. Garrison(31, city: 40, [312, 297]), // 襄阳：荀爽 鲍信
        .. Garrison(31, city: 1, [227, 64]), // 洛阳：袁绍 曹操
        .. Garrison(31, city: 6, [278]), // 许昌：鲍隆
        .. Garrison(31, city: 5, [265]), // 长安：王粲
        .. Garrison(31, city: 40, [272]), // 襄阳：夏侯德
        .. Garrison(31, city: 13, [277]), // 邺城：董承
        .. Garrison(31, city: 35, [284]), // 江夏：蔡勋
        .. Garrison(31, city: 63, [286]), // 上党：丁原
        // 黄巾军
        .. Garrison(10, city: 25, [251]), // 泰山：张角
        .. Garrison(10, city: 7, [252]), // 汝南：刘辟
        .. Garrison(10, city: 31, [253]), // 临淄：张燕
        .. Garrison(10, city: 18, [254]), // 甘陵：何仪
        .. Garrison(10, city: 16, [255]), // 常山：裴元绍
        .. Garrison(10, city: 21, [256]), // 陈留：程远志
        .. Garrison(10, city: 10, [257]), // 谯县：张闿
        .. Garrison(10, city: 9, [258]), // 睢阳：韩忠
        .. Garrison(10, city: 30, [259]), // 北海：昌豨
        .. Garrison(10, city: 32, [316]), // 东莱：臧霸
        .. Garrison(10, city: 14, [12]), // 廮陶：周仓
        .. Garrison(10, city: 11, [479]), // 弋阳：何曼
        .. Garrison(10, city: 42, [545]), // 建业：阙宣
        .. Garrison(10, city: 41, [507]), // 庐江：严政
        .. Garrison(10, city: 33, [510, 374, 520]), // 宛城：张纯 韩暹 宋建
        .. Garrison(10, city: 8, [458]), // 陈县：于夫罗
        .. Garrison(10, city: 16, [475]), // 常山：李乐
        // 刘焉
        .. Garrison(13, city: 48, [411]), // 成都：刘焉
        .. Garrison(13, city: 49, [361]), // 汉中：张鲁
        .. Garrison(13, city: 50, [345]), // 江州：严颜
        .. Garrison(13, city: 48, [349]), // 成都：黄权
        .. Garrison(13, city: 51, [359]), // 雒县：王商
        .. Garrison(13, city: 50, [352, 358]), // 江州：吴班 彭羕
        .. Garrison(13, city: 48, [564]), // 成都：吴懿
        // 董卓
        .. Garrison(18, city: 57, [313]), // 陇西：董卓
        .. Garrison(18, city: 59, [379, 380]), // 天水：马腾 韩遂
        .. Garrison(18, city: 57, [320, 321, 327, 328, 326, 317, 324]), // 陇西：郭汜 樊稠 李傕 张济 徐荣 李儒 华雄
        // 刘虞
        .. Garrison(22, city: 67, [413, 388]), // 蓟县：刘虞 公孙瓒
        .. Garrison(22, city: 15, [569]), // 南皮：魏攸
        .. Garrison(22, city: 66, [570]), // 涿县：刘和
        .. Garrison(22, city: 15, [396]), // 南皮：田楷
        .. Garrison(22, city: 64, [390]), // 雁门：公孙越
        .. Garrison(22, city: 15, [565]), // 南皮：田畴
        .. Garrison(22, city: 20, [566, 567, 568]), // 卢奴：鲜于辅 鲜于银 阎柔
        // 士燮
        .. Garrison(25, city: 70, [571, 572, 573]), // 交趾：士燮 士壹 士武
    ];
}
