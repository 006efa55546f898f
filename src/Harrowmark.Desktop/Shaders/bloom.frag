// A blur along a line that also drops the light below a threshold, which serves for every step of the bloom.

uniform sampler2D picture;
uniform vec4 area; // the part of the picture to read: corner, size
uniform vec4 blur; // the step between taps, threshold, strength

in vec2 place;

out vec4 result;

vec3 tap(vec2 uv) {
    vec3 color = textureLod(picture, uv, 0.0).rgb;
    float light = dot(color * color, vec3(0.35, 0.5, 0.15));
    return blur.z > 0.0 ? color * clamp((light - blur.z) / (1.0 - blur.z), 0.0, 1.0) : color;
}

void main() {
    vec2 uv = area.xy + (place * 0.5 + 0.5) * area.zw;
#ifdef BLUR
    vec3 color = tap(uv) * 0.28 + (tap(uv + blur.xy) + tap(uv - blur.xy)) * 0.23
        + (tap(uv + 2.1 * blur.xy) + tap(uv - 2.1 * blur.xy)) * 0.13;
#else
    vec3 color = tap(uv);
#endif
    result = vec4(color * blur.w, 0.0);
}
