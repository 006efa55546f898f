namespace Harrowmark.Tests;

/// <summary>Small slot files for the small tables, typed by hand so that a fault shared by reader and writer shows.</summary>
internal static class HandWritten
{
    /// <summary>The balance is 1234.</summary>
    public const string Player = """
        <root trainers="2" fire_stone="7" mail_trainers="FALSE" advisor="True" task_info="Take &lt;Kiev&gt;" task_type="3"
              task_castle="1" task_time="40" task_num="5" player_nation="2" player_history="4" player_face="1" hair_color="2"
              beard_color="3" player_man="1" player_head="1" player_hair="2" player_beard="0" money="MTIzNA==" dept="-50"
              score="18" experience=" 30 " experience_max="144" fame="11" respect="12" throne="13" lord_support="14" spirit="800"
              spirit_count="25" squad_stamina="400" food="150" max_price_level="1" inventory_max="6" flag="1" icon_ship="7"
              kills="21" deaths="1" kills_bow="1" kills_sword="2" kills_axe="3" kills_spear="4" kills_mace="5" kills_crossbow="6"
              deaths_bow="7" deaths_sword="8" deaths_axe="9" deaths_spear="10" deaths_mace="11" deaths_crossbow="12"
              health="1" health_max="70" level="3" power="7" accuracy="8" lider="11" prc="1" fl_0="false" fl_1="true">
          <unit_0><arm_0>1</arm_0><arm_1>0</arm_1><arm_2>0</arm_2><arm_3>0</arm_3><arm_4>2</arm_4></unit_0>
          <unit_1><arm_0>0</arm_0><arm_1>0</arm_1><arm_2>0</arm_2><arm_3>0</arm_3><arm_4>3</arm_4></unit_1>
          <unit_2><arm_0>0</arm_0><arm_1>0</arm_1><arm_2>0</arm_2><arm_3>0</arm_3><arm_4>0</arm_4></unit_2>
          <inv_type_0 co="4" nsi="1">4<inv_0>3</inv_0><inv_1>0</inv_1><inv_3>1</inv_3><inv_4>2</inv_4></inv_type_0>
          <inv_type_1 co="1" nsi="0">1<inv_0>5</inv_0></inv_type_1>
          <inv_type_2 co="0" nsi="0">0</inv_type_2>
          <inv_type_3 co="0" nsi="0">0</inv_type_3>
          <inv_type_4 co="0" nsi="0">0</inv_type_4>
          <inv_type_5 co="0" nsi="0">0</inv_type_5>
          <pr_0 cl="1" ty="2" co="9" />
        </root>
        """;

    /// <summary>The player with two stacks, and a lord of clan 1 who is the warlord; no settlement is stored.</summary>
    public const string Units = """
        <root>
          <cl_0><ut_0>
            <u_0 x="10.5" y="0" z="-2.25E1" cl="0" ki="0" co="3" re="0" ld="0" sq="0" ga="1" gw="0"
                 sl="-1" di_fa="0" di_ki="0" di_wl="0">
              <s_0 cl="0" ty="0" co="1" ex="0" /><s_1 cl="1" ty="1" co="4" ex="55" /><s_2 cl="2" ty="2" co="3" ex="6" />
              <t_0>0</t_0><t_1>0</t_1><t_2>0</t_2><t_3>0</t_3>
            </u_0>
          </ut_0></cl_0>
          <cl_1><ut_0>
            <u_0 x="40" y="0" z="41" cl="2" ki="2" co="2" re="1" ld="0" sq="0" ga="2" gw="1"
                 sl="-1" di_fa="1" di_ki="2" di_wl="3">
              <s_0 cl="1" ty="2" co="1" ex="0" /><s_1 cl="1" ty="0" co="20" ex="0" />
              <t_0>0</t_0><t_1>2</t_1><t_2>0</t_2><t_3>0</t_3>
            </u_0>
          </ut_0></cl_1>
        </root>
        """;

    /// <summary>The first settlement of clan 1 has a business in its second slot, and the second share.</summary>
    public const string Businesses = """
        <root><clb_1><u_0>
          <b_0 st="false" ty="0" tr="false" pr="false" wc="0" ac="0" oc="0" pc="0" fc="0" />
          <b_1 st="true" ty="1" tr="false" pr="true" wc="3" ac="8" oc="2" pc="0" fc="1">
            <ob_0>6</ob_0><ob_1>1</ob_1><fo_0>5</fo_0>
          </b_1>
          <b_2 st="false" ty="0" tr="false" pr="false" wc="0" ac="0" oc="0" pc="0" fc="0" />
          <b_3 st="false" ty="0" tr="false" pr="false" wc="0" ac="0" oc="0" pc="0" fc="0" />
          <b_4 st="false" ty="0" tr="false" pr="false" wc="0" ac="0" oc="0" pc="0" fc="0" />
          <ob_0>false</ob_0><ob_1>true</ob_1><ob_2>false</ob_2><ob_3>false</ob_3><ob_4>false</ob_4>
        </u_0></clb_1></root>
        """;
}
