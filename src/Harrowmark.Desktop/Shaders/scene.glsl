// Put before every shader. The block mirrors SceneUniforms.cs.
// Light is summed in linear units, taken as the square of a screen colour.

layout(std140) uniform Scene {
    mat4 worldToClip;
    mat4 worldToShadow;
    mat4 worldToNearShadow;
    vec3 eye;           float time;
    vec3 eyeForward;    float orthographic;
    vec3 eyeRight;      float halfViewWidth;
    vec3 eyeUp;         float halfViewHeight;
    vec3 toSun;         float wind;
    vec3 sunLight;      float sunDisc;
    vec3 lightAbove;    float shadowTexelInWorld;
    vec3 lightBelow;    float shadowTexel;
    vec3 horizonColor;  float fogStart;
    vec3 zenithColor;   float fogPerUnit;
    vec3 cloudColor;    float cloudCover;
    vec3 sunColor;      float stars;
    float nearLimit;    float farLimit;    float mirrorLevel;    int lampCount;
    float nearShadowTexelInWorld;
    vec4 lampPlaces[8]; // w: one over the square of the range
    vec4 lampLights[8];
};

// Red and green: the slope of ripples. Blue: clouds. Alpha: grain.
uniform sampler2D patterns;

float depthOf(vec3 point) {
    return dot(point - eye, eyeForward);
}

vec3 toEyeFrom(vec3 point) {
    return normalize(mix(eye - point, -eyeForward, orthographic));
}

float fogAt(float depth) {
    float share = clamp((depth - fogStart) * fogPerUnit, 0.0, 1.0);
    return share * (1.5 - 0.5 * share * share);
}

vec3 skyGradient(float rise) {
    return mix(zenithColor, horizonColor, 1.0 / (1.0 + rise * (1.2 + 17.0 * rise)));
}
