uniform sampler2D picture;
uniform vec4 blending; // opacity counts, covers what is behind, fog counts, grain

centroid in vec4 shadeLight;
centroid in vec4 directLight;
in vec2 pictureUv;
in vec2 grainUv;
in vec3 shadowPlace;
in vec3 nearShadowPlace;
in vec3 worldPlace;
in vec3 worldNormal;
in vec3 surfaceColor;

out vec4 result;

#ifdef LAMPS
vec3 lampLight() {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < lampCount; i++) {
        vec3 toLamp = lampPlaces[i].xyz - worldPlace;
        float squared = dot(toLamp, toLamp) + 1e-4;
        float near = max(1.0 - squared * lampPlaces[i].w, 0.0);
        float facing = max(dot(worldNormal, toLamp) * inversesqrt(squared) * 0.8 + 0.2, 0.0);
        sum += lampLights[i].rgb * (facing * near * near / (0.4 + 5.0 * squared * lampPlaces[i].w));
    }

    return sum;
}
#endif

void main() {
    vec4 painted = vec4(1.0);
#ifdef PICTURE
    painted = texture(picture, pictureUv);
    painted.rgb /= max(painted.a, 0.004);
#endif
#ifndef DEPTH_ONLY
    painted.a *= shadeLight.a;
#endif
#ifdef CUTOUT
    if (painted.a < 0.5) {
        discard;
    }
#endif
#ifndef DEPTH_ONLY
    vec3 light = shadeLight.rgb + directLight.rgb * sunAt(shadowPlace, nearShadowPlace);
#ifdef LAMPS
    light += surfaceColor * lampLight();
#endif
#ifdef GRAIN
    painted.rgb *= 1.0 + (texture(patterns, grainUv).a * 2.0 - 1.0) * blending.w * patternShare(grainUv) * vec3(1.1, 1.0, 0.8);
#endif
    vec3 color = sqrt(max(light, 0.0)) * painted.rgb;
    color = mix(color, horizonColor * blending.y, fogAt(directLight.w) * blending.z);
    float alpha = mix(1.0, painted.a, blending.x);
    result = vec4(color * alpha, alpha * blending.y);
#endif
}
