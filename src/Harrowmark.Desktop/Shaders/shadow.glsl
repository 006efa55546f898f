// Put before every fragment shader.

uniform sampler2DShadow shadowMap;

// From 0 in shadow to 1 in the sun. Shadows fade out toward the edge of their map.
float sunAt(vec3 place) {
#if defined(SOFT_SHADOWS)
    vec3 across = vec3(0.7, 0.3, 0.0) * shadowTexel;
    vec3 along = vec3(-0.3, 0.7, 0.0) * shadowTexel;
    float lit = 0.25 * (texture(shadowMap, place + across) + texture(shadowMap, place - across)
        + texture(shadowMap, place + along) + texture(shadowMap, place - along));
#elif defined(SHADOWS)
    float lit = texture(shadowMap, place);
#else
    float lit = 1.0;
#endif
    vec3 fromMiddle = abs(place - 0.5);
    return max(lit, clamp(max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)) * 12.0 - 5.0, 0.0, 1.0));
}
